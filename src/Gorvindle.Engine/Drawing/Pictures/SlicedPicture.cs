/*
 * Paints the whole source once for each cell, clipped to the cell and scaled so that the matching
 * part of the source fills it. Slices cuts one axis into first border, middle and last border, and
 * Paint pairs the columns with the rows.
 */
using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>A picture cut in nine, so that its corners keep their size when it is stretched.</summary>
internal sealed class SlicedPicture(Picture source, Insets border) : Picture
{
    public override Vector2 Size => source.Size;

    public override bool IsMissing => source.IsMissing;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var columns = Slices(Size.X, size.Width, border.Left, border.Right);
        var rows = Slices(Size.Y, size.Height, border.Top, border.Bottom);
        foreach (var (column, row) in columns.SelectMany(column => rows.Select(row => (column, row))))
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(column.To, row.To, column.ToLength, row.ToLength));
            // These apply to the source in reverse: its cell's corner moves to the origin, is
            // scaled, then moves to the target corner.
            canvas.Translate(column.To, row.To);
            canvas.Scale(column.ToLength / column.FromLength, row.ToLength / row.FromLength);
            canvas.Translate(-column.From, -row.From);
            source.Paint(canvas, new SKSize(Size.X, Size.Y));
            canvas.Restore();
        }
    }

    /// <summary>
    /// From 100 to 200 with borders 20 and 30, the middle 50 stretches to 150. To 25, fit is 0.5:
    /// the borders take 10 and 15, the middle nothing.
    /// </summary>
    private static List<Slice> Slices(float from, float to, float first, float last)
    {
        // Borders that don't fit shrink together.
        var fit = Math.Min(1, to / Math.Max(first + last, 1e-3f));
        List<Slice> slices =
        [
            new(0, first, 0, first * fit),
            new(first, from - first - last, first * fit, to - (first + last) * fit),
            new(from - last, last, to - last * fit, last * fit),
        ];
        // Empty slices are dropped, since Paint divides by FromLength.
        return slices.FindAll(slice => slice is { FromLength: > 0, ToLength: > 0 });
    }

    private readonly record struct Slice(float From, float FromLength, float To, float ToLength);
}
