namespace Gorvindle.Engine;

/// <summary>
/// Collects the host's input events and delivers all of them, in order, in the next frame; a click that is shorter
/// than a frame is not lost. Positions are world points.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Action> _events = [];
    private readonly PointerRouter _pointer = new();

    internal HashSet<Key> KeysThisFrame { get; } = [];

    internal ITextReceiver? Focus { get; set; }

    public void Press(Vector2 position) => _events.Enqueue(() => _pointer.Press(position));

    public void Move(Vector2 position) => _events.Enqueue(() => _pointer.Move(position));

    public void Release(Vector2 position) => _events.Enqueue(() => _pointer.Release(position));

    public void Wheel(Vector2 position, float notches) => _events.Enqueue(() => PointerRouter.Wheel(position, notches));

    /// <summary>Finished text, from the keyboard or an input method.</summary>
    public void Type(string text) => _events.Enqueue(() => Keyboard.Focus?.OnText(text));

    /// <summary>What an input method has put together so far; empty when it has ended.</summary>
    public void Compose(string text) => _events.Enqueue(() => Keyboard.Focus?.OnComposition(text));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => _events.Enqueue(() =>
    {
        if (Keyboard.Focus is { } receiver)
        {
            receiver.OnKey(key, modifiers);
        }
        else
        {
            KeysThisFrame.Add(key);
        }
    });

    internal void Dispatch()
    {
        KeysThisFrame.Clear();
        while (_events.TryDequeue(out var deliver))
        {
            Diagnostics.Guard(deliver);
        }
    }
}
