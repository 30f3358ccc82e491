namespace Gorvindle.Engine;

/// <summary>A collider in the shape of a convex polygon.</summary>
public sealed class PolygonShape : Collider
{
    private Vector2[] _points = [];

    /// <summary>The corners, in order either way round.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set => Change(ref _points, [.. value]);
    }

    private protected override void Fit(Hull hull, in Matrix3x2 toWorld) => hull.SetPolygon(_points, toWorld);
}
