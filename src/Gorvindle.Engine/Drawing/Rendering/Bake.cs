using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>Everything but the scale that decides what a baked picture's pixels are.</summary>
internal readonly record struct Look(Picture Picture, Vector2 Size, uint Tint, bool IsGrey, float CornerRadius);

/// <summary>A picture painted once at the scale that it is shown at, ready to be copied to the screen.</summary>
internal sealed class Bake : IDisposable
{
    private const int LongestSide = 4096;

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.27f, 0.53f, 0.1f, 0, 0.08f,
        0.27f, 0.53f, 0.1f, 0, 0.08f,
        0.27f, 0.53f, 0.1f, 0, 0.08f,
        0, 0, 0, 1, 0,
    ]);

    public Bake(Look look, float scale)
    {
        (Look, Scale) = (look, scale);

        // The box covers whole pixels, so that straight edges come out sharp.
        var box = Vector2.Clamp(Vector2.Round(look.Size * scale), Vector2.One, new Vector2(LongestSide));
        Margin = (int)MathF.Ceiling(look.Picture.Bleed * scale);
        PixelsPerUnit = box / look.Size;
        (Width, Height) = ((int)box.X + 2 * Margin, (int)box.Y + 2 * Margin);

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Paint(surface.Canvas);
        Image = surface.Snapshot();
        Core = OpaqueCore.Of(Image);
    }

    public Look Look { get; }

    public float Scale { get; }

    public SKImage Image { get; }

    /// <summary>Pixels that are all opaque; may be empty.</summary>
    public SKRectI Core { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels around the box that hold the picture's bleed.</summary>
    public int Margin { get; }

    public Vector2 PixelsPerUnit { get; }

    public long Bytes => 4L * Width * Height;

    public long LastUsed { get; set; }

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }

    private void Paint(SKCanvas canvas)
    {
        var size = new SKSize(Look.Size.X, Look.Size.Y);
        canvas.Translate(Margin, Margin);
        canvas.Scale(PixelsPerUnit.X, PixelsPerUnit.Y);
        if (Look.CornerRadius > 0)
        {
            using var outline = new SKRoundRect(SKRect.Create(size), Look.CornerRadius);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        if (Look.IsGrey)
        {
            Filter(canvas, Grey);
        }

        if (Look.Tint != uint.MaxValue)
        {
            using var tint = SKColorFilter.CreateBlendMode(Look.Tint, SKBlendMode.Modulate);
            Filter(canvas, tint);
        }

        Diagnostics.Guard(() => Look.Picture.Paint(canvas, size));
        canvas.RestoreToCount(1);
    }

    private static void Filter(SKCanvas canvas, SKColorFilter filter)
    {
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
    }
}
