namespace Gorvindle.Client.UI;

/// <summary>Copies one node's active state to another whenever this component starts or stops running.</summary>
public sealed class KeepSameActive : Component
{
    public Node? target { get; set; }

    public Node? origin { get; set; }

    /// <summary>Whether an inactive ancestor of the origin counts too.</summary>
    public bool isHierarchy { get; set; } = true;

    protected override void WhenEnabled() => Mirror();

    protected override void WhenDisabled() => Mirror();

    private void Mirror()
    {
        if (target is { IsDestroyed: false } && origin is not null)
        {
            target.Active = isHierarchy ? origin.IsActiveInTree : origin.Active;
        }
    }
}
