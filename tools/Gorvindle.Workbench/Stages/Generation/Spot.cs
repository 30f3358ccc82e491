namespace Gorvindle.Workbench;

/// <summary>A cell of a figure, measured in the ways that make shapes short to describe.</summary>
/// <param name="X">Columns right of the middle; negative on the left.</param>
/// <param name="Y">Rows above the figure's lowest.</param>
/// <param name="Half">The columns on each side of the middle.</param>
/// <param name="Height">The figure's rows.</param>
/// <param name="Variant">Which of the family's three forms is drawn, from 0.</param>
internal readonly record struct Spot(int X, int Y, int Half, int Height, int Variant)
{
    /// <summary>Columns from the middle.</summary>
    public int Out => Math.Abs(X);

    /// <summary>Columns from the nearer side.</summary>
    public int In => Half - Out;

    /// <summary>Rows below the highest.</summary>
    public int Down => Height - 1 - Y;

    /// <summary>Rows from the middle.</summary>
    public int Off => Math.Abs(Y - Down) / 2;

    /// <summary>The rows on each side of the middle.</summary>
    public int Reach => (Height - 1) / 2;

    /// <summary>Cells from the nearest edge.</summary>
    public int Depth => Math.Min(In, Math.Min(Y, Down));

    /// <summary>Steps from the centre.</summary>
    public int Steps => Out + Off;

    public double Radius => Math.Sqrt(Out * Out + Off * Off);

    /// <summary>Rises from 0 in the middle to <paramref name="peak"/>, falls back, and so on outwards.</summary>
    public int Zigzag(int peak) => peak - Math.Abs(Out % (2 * peak) - peak);
}
