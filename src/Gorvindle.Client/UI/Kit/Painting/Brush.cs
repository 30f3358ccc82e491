using SkiaSharp;

namespace Gorvindle.Client.UI;

/// <summary>The few strokes that the kit's surfaces are painted with; y points down.</summary>
internal static class Brush
{
    private const float LargeArea = 40_000;
    private const float BandHeight = 2;

    public static SKRect Inset(this SKRect box, float all) => box.Inset(all, all, all);

    public static SKRect Inset(this SKRect box, float sides, float top, float bottom) =>
        new(box.Left + sides, box.Top + top, box.Right - sides, box.Bottom - bottom);

    /// <summary>Fills a rounded box with one colour, or with several from top to bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKRect box, float radius, params Color[] colours)
    {
        if (colours.Length > 1 && box.Height > 50 * BandHeight && box.Width * box.Height > LargeArea)
        {
            canvas.FillInBands(box, radius, colours);
            return;
        }

        using var paint = Gradient(box, colours);
        radius = Fit(box, radius);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>Fills an outline, given as SVG path data, and rounds it off with an edge of the given width.</summary>
    public static void Fill(this SKCanvas canvas, FormattableString outline, float edge, params Color[] colours)
    {
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(outline));
        canvas.Fill(path, edge, colours);
    }

    public static void Fill(this SKCanvas canvas, SKPath path, float edge, params Color[] colours)
    {
        using var paint = Gradient(path.Bounds, colours);
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = edge * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    public static void Blur(this SKCanvas canvas, SKRect box, float radius, float sigma, Color colour)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = blur };
        radius = Fit(box, radius);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>Paints a light that fades from the centre outwards.</summary>
    public static void Glow(this SKCanvas canvas, SKPoint centre, float radius, Color colour)
    {
        using var shader = SKShader.CreateRadialGradient(
            centre, radius, new SKColor[] { colour, colour.WithAlpha(0) }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>Keeps what is painted until the next restore inside a rounded box.</summary>
    public static void SaveAndClip(this SKCanvas canvas, SKRect box, float radius)
    {
        using var shape = new SKRoundRect(box, Fit(box, radius));
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
    }

    /// <summary>Limits a corner radius to what the box can hold, so that a large one gives a capsule.</summary>
    public static float Fit(SKRect box, float radius) =>
        Math.Max(0, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));

    // On the CPU a gradient shader takes tens of milliseconds for a card or the board; flat bands look the same.
    private static void FillInBands(this SKCanvas canvas, SKRect box, float radius, Color[] colours)
    {
        using var paint = new SKPaint();
        var bands = (int)(box.Height / BandHeight);
        var reach = SKRect.Inflate(box, BandHeight, BandHeight);
        canvas.SaveAndClip(box, radius);
        for (var i = 0; i < bands; i++)
        {
            var place = (i + 0.5f) / bands * (colours.Length - 1);
            paint.Color = Color.Lerp(colours[(int)place], colours[(int)place + 1], place % 1);
            canvas.DrawRect(reach with { Top = Edge(i), Bottom = Edge(i + 1) }, paint);
        }

        canvas.Restore();

        float Edge(int band) => reach.Top + reach.Height * band / bands;
    }

    private static SKPaint Gradient(SKRect box, Color[] colours)
    {
        if (colours.Length == 1)
        {
            return new SKPaint { IsAntialias = true, Color = colours[0] };
        }

        SKColor[] stops = [.. colours];
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), stops, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
