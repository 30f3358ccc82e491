namespace Gorvindle.Client.Core;

/// <summary>The base of the older game windows and widgets, with a fixed place to subscribe and unsubscribe.</summary>
public abstract class MyBehaviour : Component
{
    /// <summary>Shrinks and fades the window, then destroys it.</summary>
    public void PanelClose() => Node.Add<AniTransitionClose>().Close(1, 0.7f, 0.2f);

    protected override void WhenWoken()
    {
        OnAwake();
        RegistEvent();
    }

    protected override void WhenStarted()
    {
        OnStart();
        OnInit();
    }

    protected override void WhenDestroyed()
    {
        RemoveEvent();
        Destroy();
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void RegistEvent()
    {
    }

    protected virtual void RemoveEvent()
    {
    }

    /// <summary>The last hook of a window that is being destroyed; calling it destroys nothing.</summary>
    protected virtual void Destroy()
    {
    }
}
