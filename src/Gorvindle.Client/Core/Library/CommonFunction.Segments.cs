namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    private const double SegmentTolerance = 0.000001;

    /// <summary>The distance from a position to the segment between two points.</summary>
    public static double pointToLine(Vector2 p1, Vector2 p2, Vector2 position)
    {
        var (along, offset) = (p2 - p1, position - p1);
        var foot = along * Share(Vector2.Dot(offset, along), along.LengthSquared());
        return Vector2.Distance(offset, foot);
    }

    /// <summary>Whether the segments ab and cd cross or touch. Parallel ones never do.</summary>
    public static bool IsCrossingLine(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var turn = Cross(b - a, d - c);
        return turn != 0 && Cross(c - a, d - c) / turn is >= 0 and <= 1 && Cross(c - a, b - a) / turn is >= 0 and <= 1;

        static double Cross(Vector2 u, Vector2 v) => (double)u.X * v.Y - (double)u.Y * v.X;
    }

    /// <summary>The same, seen from above: y is ignored.</summary>
    public static bool IsCrossingLineV3(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        IsCrossingLine(new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z), new(d.X, d.Z));

    /// <summary>Whether the segments ab and cd cross in space; touching with an end is not enough.</summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (ab, cd) = (b - a, d - c);
        return Math.Abs(Vector3.Dot(ab, Vector3.Cross(a - c, cd))) <= SegmentTolerance
            && Vector3.Cross(ab, cd).LengthSquared() > SegmentTolerance
            && Vector3.LessThanOrEqualAll(Vector3.Min(a, b), Vector3.Max(c, d))
            && Vector3.LessThanOrEqualAll(Vector3.Min(c, d), Vector3.Max(a, b))
            && Separates(ab, c - a, d - a)
            && Separates(cd, a - c, b - c);

        static bool Separates(Vector3 line, Vector3 one, Vector3 other) =>
            Vector3.Dot(Vector3.Cross(one, line), Vector3.Cross(line, other)) > 0;
    }
}
