using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>
/// Splits the painting of many pixels into horizontal bands that are painted side by side, each on its own canvas
/// over the same rows of memory. Skia leaves out whatever falls outside a band, so a large picture or a whole window
/// is put together in a fraction of the time that one core takes.
/// </summary>
internal static class Bands
{
    /// <summary>Fewer pixels than this in a band cost more to hand to another core than they take to paint.</summary>
    public const int LeastPixels = 48 * 1024;

    public static readonly int Most = Math.Clamp(Environment.ProcessorCount, 1, 8);

    public static readonly ParallelOptions Sharing = new() { MaxDegreeOfParallelism = Most };

    /// <summary>How many bands so many pixels are worth.</summary>
    public static int For(long pixels, int rows) => (int)Math.Clamp(pixels / LeastPixels, 1, Math.Min(Most, rows));

    /// <summary>The rows from <paramref name="top"/> to <paramref name="bottom"/> that band <paramref name="band"/> of <paramref name="count"/> covers.</summary>
    public static (int Top, int Bottom) Rows(int top, int bottom, int band, int count)
    {
        var rows = bottom - top;
        return (top + rows * band / count, top + rows * (band + 1) / count);
    }

    /// <summary>
    /// A surface over rows of <paramref name="pixels"/>, whose canvas draws in the coordinates of the whole.
    /// </summary>
    public static SKSurface Over(SKPixmap pixels, int top, int bottom)
    {
        var info = pixels.Info with { Height = bottom - top };
        var surface = SKSurface.Create(info, pixels.GetPixels(0, top), pixels.RowBytes)
            ?? throw new InvalidOperationException($"Skia made no surface of {info.Width} × {info.Height}.");
        surface.Canvas.Translate(0, -top);
        return surface;
    }
}
