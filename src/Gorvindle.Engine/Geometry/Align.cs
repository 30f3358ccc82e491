namespace Gorvindle.Engine;

/// <summary>The nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Align"/> into coordinates.</summary>
public static class AlignExtensions
{
    /// <summary>(0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
