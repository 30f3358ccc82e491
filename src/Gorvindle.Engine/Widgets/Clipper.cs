namespace Gorvindle.Engine;

/// <summary>Cuts its node and everything under it to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : Component, IHitFilter
{
    public bool AllowsHit(Vector2 worldPoint) => Node.Contains(worldPoint);
}
