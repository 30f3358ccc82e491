using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>The one font that every text is set in.</summary>
public static class Typeface
{
    private const string FontFile = "third_party/noto-sans-sc/NotoSansSC-Bold.ttf";
    private const float MeasuringSize = 100;

    private static readonly SKTypeface Face = SKTypeface.FromFile(
        ShippedFiles.Locate(FontFile) ?? throw new FileNotFoundException("The font is missing.", FontFile));

    private static readonly SKFont Ruler = At(MeasuringSize);
    private static readonly Dictionary<int, float> Advances = [];

    /// <summary>A font for painting by hand. Hinting is off, so text is as wide at every window size.</summary>
    public static SKFont At(float size) => new(Face, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
    };

    public static bool HasGlyph(int codePoint) => Ruler.ContainsGlyph(codePoint);

    /// <summary>How far a character moves the pen at font size 1.</summary>
    internal static float Advance(int codePoint)
    {
        if (!Advances.TryGetValue(codePoint, out var advance))
        {
            advance = Advances[codePoint] = Ruler.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
        }

        return advance;
    }
}
