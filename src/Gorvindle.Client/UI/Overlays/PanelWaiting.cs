namespace Gorvindle.Client.UI;

/// <summary>The busy spinner, which keeps the pointer from the game for as long as any key holds it.</summary>
public sealed class PanelWaiting : MyBehaviour
{
    /// <summary>A wait shorter than this shows no spinner.</summary>
    private const float QuietSeconds = 1;

    public static List<int> Key { get; } = [];

    public static Node? panel { get; private set; }

    public required Node m_go { get; init; }

    /// <summary>Only a key above 0 holds the spinner; a delay above 0 lets the key go by itself.</summary>
    public static void Create(int key, float delay)
    {
        if (!panel.IsAlive() && LayerControl.LayerWindowUI.IsAlive())
        {
            panel = CommonFunction.InstanceTemplate(ResourceId.PanelWaiting, LayerControl.LayerWindowUI);
        }

        if (key > 0 && !Key.Contains(key))
        {
            Key.Add(key);
        }

        if (delay > 0)
        {
            DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() => DestoryKey(key), panel, delay);
        }
    }

    public static void DestoryKey(int key)
    {
        if (!panel.IsAlive())
        {
            return;
        }

        Key.Remove(key);
        if (Key.Count == 0)
        {
            DestoryForce();
        }
    }

    public static void DestoryForce()
    {
        Key.Clear();
        panel?.Destroy();

        // The node lasts until the frame ends, and a wait that begins before then needs a spinner of its own.
        panel = null;
    }

    protected override void OnStart()
    {
        m_go.Active = false;
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() => m_go.Active = true, Node, QuietSeconds);
    }

    protected override void EachFrame() => m_go.LocalRotation = (float)(-360 * (Time.UnscaledNow % 1));
}
