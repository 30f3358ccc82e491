/*
 * Draws one item at a time on a canvas, blended in its colour or, through Overwrite, replacing
 * what is there. Draw applies a cutout if there is one and passes on to DrawWhole, which has a
 * short path for plain copies and otherwise clips to bounds and fill first. Both restore the clip
 * and matrix that they change. The blending paint is a field recoloured for each item, so a
 * painter serves one thread at a time; Renderer gives each band its own.
 */
using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>Puts draw items on a Skia canvas.</summary>
internal sealed class ItemPainter : IDisposable
{
    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly SKPaint _unblended = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Copies an item's pixels without blending, for where they are known to be opaque.</summary>
    public void Overwrite(SKCanvas canvas, in DrawItem item) =>
        canvas.DrawImage(item.Bake!.Image, item.ToDevice.M31, item.ToDevice.M32, Nearest, _unblended);

    public void Draw(SKCanvas canvas, in DrawItem item)
    {
        if (item.Cutout is null)
        {
            DrawWhole(canvas, item);
            return;
        }

        canvas.Save();
        canvas.ClipRect(item.Bounds);
        var before = canvas.TotalMatrix;
        // Skia fixes a clip in device space when it is set, so the cutout's matrix matters only
        // for ClipPath and is taken back before DrawWhole adds the item's own.
        canvas.Concat(ToSkia(item.CutoutToDevice));
        canvas.ClipPath(item.Cutout, antialias: !item.IsUnfiltered);
        canvas.SetMatrix(before);
        DrawWhole(canvas, item);
        canvas.Restore();
    }

    public void Dispose()
    {
        _paint.Dispose();
        _unblended.Dispose();
    }

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M21 comes before M12 here.
    /// </summary>
    private static SKMatrix ToSkia(in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    private void DrawWhole(SKCanvas canvas, in DrawItem item)
    {
        _paint.Color = item.Color;
        var matrix = item.ToDevice;
        if (item is { Bake: { } plain, IsCopy: true, IsClipped: false, Fill.IsWhole: true })
        {
            canvas.DrawImage(plain.Image, matrix.M31, matrix.M32, Nearest, _paint);
            return;
        }

        canvas.Save();
        canvas.ClipRect(item.Bounds);
        canvas.Concat(ToSkia(matrix));
        // Without a bake the box is a unit square, which the matrix stretches to its place.
        var box = SKRect.Create(item.Bake?.Width ?? 1, item.Bake?.Height ?? 1);
        if (!item.Fill.IsWhole)
        {
            ClipToFill(canvas, box, item.Fill);
        }

        if (item.Bake is { } bake)
        {
            canvas.DrawImage(bake.Image, 0, 0, item.IsCopy || item.IsQuarterTurned || item.IsUnfiltered ? Nearest : Smooth, _paint);
        }
        else
        {
            canvas.DrawRect(box, _paint);
        }

        canvas.Restore();
    }

    private static void ClipToFill(SKCanvas canvas, SKRect box, Fill fill)
    {
        // The box starts at 0, so a length can serve as an edge: at 0.25 of a width of 200,
        // Rightwards keeps 0 to 50 and Leftwards 150 to 200.
        var (width, height) = (box.Width * fill.Amount, box.Height * fill.Amount);
        switch (fill.Direction)
        {
            case FillDirection.Rightwards:
                canvas.ClipRect(box with { Right = width });
                break;
            case FillDirection.Leftwards:
                canvas.ClipRect(box with { Left = box.Right - width });
                break;
            case FillDirection.Downwards:
                canvas.ClipRect(box with { Bottom = height });
                break;
            case FillDirection.Upwards:
                canvas.ClipRect(box with { Top = box.Bottom - height });
                break;
            default:
                ClipToWedge(canvas, box, fill.Amount * (fill.Direction == FillDirection.Clockwise ? 360 : -360));
                break;
        }
    }

    private static void ClipToWedge(SKCanvas canvas, SKRect box, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        // The arc starts straight up. Its oval is three times as wide and high as the box, so it
        // passes outside the corners and only the wedge's straight sides cut the picture.
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, sweep, forceMoveTo: false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
