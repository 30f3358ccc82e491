namespace Gorvindle.Engine;

/// <summary>A component that takes typed text while it has the focus.</summary>
public interface ITextReceiver : IHasNode
{
    bool IsRunning { get; }

    void OnText(string text);

    void OnComposition(string text);

    void OnKey(Key key, KeyModifiers modifiers);

    void OnFocusLost();
}

/// <summary>The keys of this frame, and who is being typed to.</summary>
public static class Keyboard
{
    /// <summary>The receiver of typed text. The host shows its input method while there is one.</summary>
    public static ITextReceiver? Focus
    {
        get => World.Current.Input.Focus is { IsRunning: true } receiver ? receiver : null;
        set
        {
            var previous = World.Current.Input.Focus;
            World.Current.Input.Focus = value;
            if (previous != value)
            {
                previous?.OnFocusLost();
            }
        }
    }

    /// <summary>Whether the key went down in this frame. Keys that went to a text receiver don't count.</summary>
    public static bool WasPressed(Key key) => World.Current.Input.KeysThisFrame.Contains(key);

    internal static void NotePress(Node? hit)
    {
        if (Focus is { } receiver && hit?.IsWithin(receiver.Node) != true)
        {
            Focus = null;
        }
    }
}
