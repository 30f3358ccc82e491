using System.Globalization;

namespace Gorvindle.Client.Gameplay;

/// <summary>One stage: its number, its board's width, the balls of its first volley, and its bricks.</summary>
public sealed record MyStageInfo(int lv, int column, int balls, IReadOnlyList<StageItem> items);

/// <summary>A brick of a stage. Its row may lie above the board, and it then enters later.</summary>
/// <param name="x">The column of its lowest, leftmost cell.</param>
/// <param name="y">That cell's row, from 1.</param>
/// <param name="type">An <see cref="eChessType"/>, or <see cref="Skipped"/>.</param>
/// <param name="info">The rest.</param>
public sealed record StageItem(int x, int y, int type, StageItemInfo info)
{
    /// <summary>The type of an item that is never placed.</summary>
    public const int Skipped = 38;
}

/// <summary>How a brick starts out.</summary>
/// <param name="num">Its hit points, before the configured factor.</param>
/// <param name="color">Its colour, unless the bands repaint it.</param>
/// <param name="sizeType">Columns by rows, as in "2X3"; empty for a single cell.</param>
public sealed record StageItemInfo(int num, Color color, string sizeType = "")
{
    /// <summary>The size in cells; (0, 0) for a single cell.</summary>
    public (int W, int H) Footprint { get; } =
        sizeType.Split('X') is [var width, var height]
            ? (int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
            : default;
}
