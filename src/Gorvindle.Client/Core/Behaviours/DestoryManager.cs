namespace Gorvindle.Client.Core;

/// <summary>The commands that destroy the nodes that listen for them; a command's name is the member's name.</summary>
public enum DestoryEvent
{
    none = 0,
    重启销毁 = 2,
    EntryGame = 3,
    EntryMain = 4,
    GuideFinger = 5,
}

/// <summary>Destroys its node when the command of <see cref="m_Event"/> is sent.</summary>
public sealed class DestoryManager : MyBehaviour
{
    public DestoryEvent m_Event { get; set; }

    public bool isregisterEvent { get; private set; }

    /// <summary>Every node that listens for <paramref name="m_event"/> is destroyed.</summary>
    public static void DispathEvent(DestoryEvent m_event) => DispathMethod.dispathEvent(m_event.ToString());

    public void MyDestroy(object? obj) => Node.Destroy();

    protected override void RegistEvent()
    {
        if (m_Event == DestoryEvent.none || isregisterEvent)
        {
            return;
        }

        DispathMethod.registerEvent(m_Event.ToString(), MyDestroy);
        isregisterEvent = true;
    }

    protected override void RemoveEvent()
    {
        if (m_Event != DestoryEvent.none)
        {
            DispathMethod.removeEvent(m_Event.ToString(), MyDestroy);
            isregisterEvent = false;
        }
    }
}
