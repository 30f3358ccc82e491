namespace Gorvindle.Engine;

/// <summary>Fades its node and everything under it, and can put all of it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component, IHitFilter
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls inside ignore the pointer, but still keep it from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer goes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    public bool AllowsHit(Vector2 worldPoint) => BlocksPointer;
}
