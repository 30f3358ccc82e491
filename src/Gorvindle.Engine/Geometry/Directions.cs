namespace Gorvindle.Engine;

/// <summary>Vector helpers. Angles are degrees, positive anticlockwise.</summary>
public static class Directions
{
    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-6f ? vector / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The angle that turns the up axis onto this direction.</summary>
    public static float AngleFromUp(this Vector2 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
}
