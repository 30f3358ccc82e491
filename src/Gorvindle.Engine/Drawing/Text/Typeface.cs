using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>The one font that every text is set in: the shipped file that <see cref="EngineOptions"/> name.</summary>
public static class Typeface
{
    private const float MeasuringSize = 100;

    private static readonly Dictionary<int, float> Advances = [];
    private static readonly Lock LoadLock = new();
    private static volatile Loaded? _loaded;

    /// <summary>A font for painting by hand. Hinting is off, so text is as wide at every window size.</summary>
    public static SKFont At(float size) => Font((_loaded ?? Load()).Face, size);

    public static bool HasGlyph(int codePoint) => (_loaded ?? Load()).Ruler.ContainsGlyph(codePoint);

    /// <summary>How far a character moves the pen at font size 1.</summary>
    internal static float Advance(int codePoint)
    {
        if (!Advances.TryGetValue(codePoint, out var advance))
        {
            var ruler = (_loaded ?? Load()).Ruler;
            advance = Advances[codePoint] = ruler.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
        }

        return advance;
    }

    private static SKFont Font(SKTypeface face, float size) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Loads the font on first use. A use before the host has handed in the options fails.</summary>
    private static Loaded Load()
    {
        lock (LoadLock)
        {
            if (_loaded is null)
            {
                var file = EngineOptions.Current.FontFile;
                var face = SKTypeface.FromFile(
                    ShippedFiles.Locate(file) ?? throw new FileNotFoundException("The font is missing.", file));
                _loaded = new Loaded(face, Font(face, MeasuringSize));
            }

            return _loaded;
        }
    }

    private sealed record Loaded(SKTypeface Face, SKFont Ruler);
}
