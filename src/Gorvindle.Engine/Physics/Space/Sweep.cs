namespace Gorvindle.Engine;

/// <summary>A circle moved in a straight line, along a direction of length 1.</summary>
internal readonly record struct Sweep(Vector2 Origin, float Radius, Vector2 Direction, float Length)
{
    public Vector2 End => Origin + Direction * Length;

    public Bounds Bounds => new Bounds(Vector2.MinNative(Origin, End), Vector2.MaxNative(Origin, End)).Grown(Radius);
}
