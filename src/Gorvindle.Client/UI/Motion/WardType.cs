using System.Numerics;

namespace Gorvindle.Client.UI;

/// <summary>The direction of a straight move.</summary>
public enum WardType
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}

/// <summary>Straight moves towards a <see cref="WardType"/>.</summary>
internal static class Wards
{
    private static readonly Vector2[] tower = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    /// <summary>Opposites are numbered in pairs.</summary>
    public static WardType Opposite(this WardType ward) => (WardType)((int)ward ^ 1);

    /// <summary>Makes a frame's move, no longer than the distance left, and says whether any remains.</summary>
    public static bool Travel(this Node node, WardType ward, float speed, ref float distanceLeft)
    {
        var step = Math.Min(speed * Time.Delta, distanceLeft);
        node.LocalPosition += tower[(int)ward] * step;
        distanceLeft -= step;
        return distanceLeft > 0;
    }
}
