namespace Gorvindle.Client.UI;

/// <summary>Lets an overlay take taps everywhere but inside one rectangle, which lets them through.</summary>
public sealed class maskClickRect : Component, IHitFilter
{
    public Node? clickRect { get; set; }

    public bool AllowsHit(Vector2 worldPoint) => !(clickRect.IsAlive() && clickRect.Contains(worldPoint));
}
