using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>Everything but the scale that decides what a baked picture's pixels are.</summary>
internal readonly record struct Look(Picture Picture, Vector2 Size, uint Tint, bool IsGrey, float CornerRadius);

/// <summary>
/// A picture painted once at the scale that it is shown at, ready to be copied to the screen. It is made with its
/// size known and painted afterwards, so that the bakes that one frame needs can be painted side by side.
/// </summary>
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
    }

    private SKSurface? _surface;
    private SKPixmap? _pixels;
    private int _bandsLeft = -1;

    /// <summary>What the thread that painted the last band of a bake painted aside took of its pixels.</summary>
    private Sealed? _sealed;

    private Bake(int width, int height) => (Width, Height, PixelsPerUnit) = (width, height, Vector2.One);

    public Look Look { get; }

    public float Scale { get; }

    /// <summary>Null until it is painted.</summary>
    public SKImage Image { get; private set; } = null!;

    /// <summary>Pixels that are all opaque; may be empty.</summary>
    public SKRectI Core { get; private set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels around the box that hold the picture's bleed.</summary>
    public int Margin { get; }

    public Vector2 PixelsPerUnit { get; }

    public long Bytes => 4L * Width * Height;

    public long LastUsed { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Painted on other threads over the next frames, while something smaller is shown for it.</summary>
    public bool IsAside { get; set; }

    /// <summary>How many pictures being put together on other threads draw it.</summary>
    public int Readers { get; set; }

    /// <summary>Whether another thread may be painting it or drawing it now, so that it may not be let go.</summary>
    public bool IsInUseAside => (IsAside && !IsReady) || Readers > 0;

    /// <summary>Whether <see cref="Image"/> is there to be drawn.</summary>
    public bool IsReady => Image is not null;

    /// <summary>
    /// Whether every band has been painted, so that <see cref="Finish"/> may run; for a bake painted aside, also taken
    /// as an image, on the thread that painted it.
    /// </summary>
    public bool IsPainted => IsAside ? Volatile.Read(ref _sealed) is not null : Volatile.Read(ref _bandsLeft) == 0;

    /// <summary>What the picture threw as it was painted, for the main thread to report.</summary>
    public Exception? Fault { get; private set; }

    /// <summary>How many bands its pixels are painted in.</summary>
    public int BandCount => Bands.For((long)Width * Height, Height);

    /// <summary>Paints the pixels, one band after another.</summary>
    public void Paint()
    {
        Begin();
        for (var band = 0; band < BandCount; band++)
        {
            PaintBand(band);
        }

        Finish();
    }

    /// <summary>Makes the pixels that the bands are painted into.</summary>
    public void Begin()
    {
        _surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        _pixels = _surface.PeekPixels();
        _bandsLeft = BandCount;
    }

    /// <summary>
    /// Paints one of the bands. Safe on any thread and beside the other bands: it touches nothing but the picture and
    /// its own rows.
    /// </summary>
    public void PaintBand(int band)
    {
        if (_pixels is null)
        {
            return;
        }

        var (top, bottom) = Bands.Rows(0, Height, band, BandCount);
        using var surface = Bands.Over(_pixels!, top, bottom);
        try
        {
            Paint(surface.Canvas);
        }
        catch (Exception exception)
        {
            Fault = exception;
        }
        finally
        {
            if (Interlocked.Decrement(ref _bandsLeft) == 0 && IsAside)
            {
                Seal();
            }
        }
    }

    /// <summary>Shows the painted pixels: the image that they are taken as is drawn from the next frame on.</summary>
    public void Finish()
    {
        var (image, core) = _sealed ?? Take();
        (Image, Core, _sealed) = (image, core, null);
    }

    /// <summary>Takes the pixels as an image and lets the surface go; on any thread, once every band is painted.</summary>
    private Sealed Take()
    {
        var image = _surface!.Snapshot();
        var core = OpaqueCore.Of(image);
        _pixels!.Dispose();
        _surface.Dispose();
        (_pixels, _surface) = (null, null);
        return new Sealed(image, core);
    }

    /// <summary>
    /// Makes the pixels on the thread that paints the bake aside. A bake that cannot have them is done, and blank,
    /// so that nothing waits for it.
    /// </summary>
    public void BeginAside()
    {
        try
        {
            Begin();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    // A bake painted aside is taken as an image where it was painted: finding its opaque core reads every pixel.
    private void Seal()
    {
        try
        {
            Volatile.Write(ref _sealed, Take());
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Fault = exception;
        using var blank = SKSurface.Create(new SKImageInfo(1, 1, SKColorType.Bgra8888, SKAlphaType.Premul));
        Volatile.Write(ref _sealed, new Sealed(blank.Snapshot(), SKRectI.Empty));
    }

    /// <summary>A bake whose pixels the renderer puts together itself, and hands over with <see cref="Adopt"/>.</summary>
    public static Bake Blank(int width, int height) => new(width, height);

    public void Adopt(SKImage image) => Image = image;

    public void Dispose()
    {
        IsDisposed = true;
        Image?.Dispose();
    }

    private void Paint(SKCanvas canvas)
    {
        var size = new SKSize(Look.Size.X, Look.Size.Y);
        var level = canvas.Save();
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

        try
        {
            Look.Picture.Paint(canvas, size);
        }
        finally
        {
            canvas.RestoreToCount(level);
        }
    }

    private static void Filter(SKCanvas canvas, SKColorFilter filter)
    {
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
    }

    private sealed record Sealed(SKImage Image, SKRectI Core);
}
