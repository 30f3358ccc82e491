/*
 * Supplies a collider's hull as four corners around the shape's origin, carried into the world by
 * the given matrix.
 */
namespace Gorvindle.Engine;

/// <summary>A rectangular collider, centred on its offset.</summary>
public sealed class BoxShape : Collider
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    private protected override void Fit(Hull hull, in Matrix3x2 toWorld)
    {
        // Size (4, 2) gives corners from (-2, -1) to (2, 1).
        var (x, y) = (_size.X / 2, _size.Y / 2);
        hull.SetPolygon([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], toWorld);
    }
}
