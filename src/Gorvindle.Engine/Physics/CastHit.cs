namespace Gorvindle.Engine;

/// <summary>Where a moving circle first meets a collider, in world space.</summary>
/// <param name="Collider">What it meets.</param>
/// <param name="Centroid">The circle's centre at that moment.</param>
/// <param name="Point">Where the two touch.</param>
/// <param name="Normal">From the collider into the circle.</param>
/// <param name="Distance">How far the circle has come.</param>
public readonly record struct CastHit(
    Collider Collider, Vector2 Centroid, Vector2 Point, Vector2 Normal, float Distance);
