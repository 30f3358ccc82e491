namespace Gorvindle.Engine;

/// <summary>A round collider; under an uneven scale it stays round and takes the larger one.</summary>
public sealed class CircleShape : Collider
{
    private float _radius = 1;

    public float Radius
    {
        get => _radius;
        set => Change(ref _radius, value);
    }

    private protected override void Fit(Hull hull, in Matrix3x2 toWorld)
    {
        var scale = Vector2.Abs(Node.WorldScale);
        hull.SetCircle(toWorld.Translation, Math.Abs(_radius) * Math.Max(scale.X, scale.Y));
    }
}
