namespace Gorvindle.Engine;

/// <summary>An upright box kept as two corners, which is the quickest form to test for overlap.</summary>
internal readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public static Bounds At(Vector2 point) => new(point, point);

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Bounds Joined(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public bool Overlaps(in Bounds other) =>
        Vector2.LessThanOrEqualAll(Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    public bool Contains(Vector2 point) => Overlaps(At(point));
}
