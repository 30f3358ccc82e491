namespace Gorvindle.Engine;

/// <summary>Makes its node's rectangle clickable. How it looks is up to the graphics under it.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public bool HasHandler => Clicked is not null;

    public void ClearHandlers() => Clicked = null;

    public void OnClick(PointerEvent pointer)
    {
        if (IsOperable)
        {
            foreach (var handler in Delegate.EnumerateInvocationList(Clicked))
            {
                Diagnostics.Guard(handler);
            }
        }
    }
}
