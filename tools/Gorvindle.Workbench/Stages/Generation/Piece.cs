namespace Gorvindle.Workbench;

/// <summary>A brick of a draft, whose hit points are so far only a weight against the others'.</summary>
/// <param name="Kind">What it is.</param>
/// <param name="Weight">Its share of the hit points; at 0 it has a single one.</param>
internal sealed record Piece(eChessType Kind, double Weight = 0)
{
    public int Width { get; init; } = 1;

    public int Height { get; init; } = 1;

    /// <summary>Its colour's letter, in a picture.</summary>
    public char? Color { get; init; }

    public bool IsLarge => Width * Height > 1;

    public bool IsPlain => Kind == eChessType.eNormal && !IsLarge;

    public bool IsTriangle => Kind is >= eChessType.eLeftDown and <= eChessType.eRightDown;

    public bool IsBreakable => Kind is not (eChessType.eAddBall or eChessType.eScattering or eChessType.eRotationPick);

    public bool StandsStill => !IsBreakable || Kind == eChessType.eFixedNormal;

    /// <summary>Its hit points when a weight of 1 is worth <paramref name="unit"/>, cut to fit its face.</summary>
    public int Points(double unit) => Math.Clamp((int)Math.Round(Weight * unit), 1, IsTriangle ? 99 : 999);
}
