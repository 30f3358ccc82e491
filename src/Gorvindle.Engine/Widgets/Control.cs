namespace Gorvindle.Engine;

/// <summary>A widget that the player operates, and that can be switched off.</summary>
public abstract class Control : Component, IPressHandler
{
    /// <summary>When false the control ignores the pointer, but still keeps it from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer is holding it down.</summary>
    [field: NotCloned]
    public bool IsPressed { get; private set; }

    /// <summary>Interactable, and not inside a group that isn't.</summary>
    public bool IsOperable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsRunning;
        }
    }

    public virtual void OnPress(PointerEvent pointer) => IsPressed = IsOperable;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    protected override void WhenDisabled() => IsPressed = false;
}
