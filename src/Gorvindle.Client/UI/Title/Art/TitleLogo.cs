/*
 * Turns the title into one path of letters set along an arch, then paints that path in seven coats
 * and a gloss. The coats go from the widest edge to the narrowest, so each leaves a rim of those
 * beneath it showing; changing their order would bury the finer ones.
 */
using SkiaSharp;

namespace Gorvindle.Client.UI;

/// <summary>The game's name in thick, glossy gold letters along a shallow arch.</summary>
internal static class TitleLogo
{
    public static readonly Picture Picture = Picture.Painted(680, 170, Paint, bleed: 40);

    private const float LetterSize = 122;
    private const float Tracking = 3;
    private const float ArchRadius = 2000;

    private static void Paint(SKCanvas canvas, SKSize size)
    {
        using var word = Arch(GorvindleGame.Title, size);
        Coat(canvas, word, 21, 20, Theme.Shade.WithAlpha(0.55f));
        Coat(canvas, word, 20, 10, Theme.Royal.Side);
        Coat(canvas, word, 20, 0, Theme.Royal.Light, Theme.Royal.Main);
        Coat(canvas, word, 13, 4, Theme.Royal.Edge);
        Coat(canvas, word, 4, 8, Theme.Gold.Side, Color.Rgb(0xB9540A));
        Coat(canvas, word, 4, 0, Color.White, Theme.Gold.Light);
        Coat(canvas, word, 1.5f, 1.5f, Color.Rgb(0xFFF7B0), Theme.Gold.Light, Theme.Gold.Main, Color.Rgb(0xFF8A12));

        canvas.Save();
        // Keeps the gloss inside the letters. Its oval is centred on the top edge, so it lights
        // them down to 88 at the middle and about 80 at the sides.
        canvas.ClipPath(word, antialias: true);
        using var gloss = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.4f) };
        canvas.DrawOval(size.Width / 2, 0, size.Width * 1.2f, 88, gloss);
        canvas.Restore();
    }

    /// <summary>
    /// The caller owns the returned path and must dispose of it.
    /// </summary>
    private static SKPath Arch(string text, SKSize size)
    {
        using var font = Typeface.At(LetterSize);
        using var word = new SKPathBuilder();
        var along = -(font.MeasureText(text) + Tracking * (text.Length - 1)) / 2;
        foreach (var letter in text.Select(char.ToString))
        {
            var width = font.MeasureText(letter);
            using var shape = font.GetTextPath(letter, new SKPoint((size.Width - width) / 2, 118));
            // Arc length over radius gives the angle in radians: a letter whose middle is 200
            // right of centre turns by 0.1, about 6 degrees, and sits some 10 lower.
            var turn = (along + width / 2) / ArchRadius;
            shape.Transform(SKMatrix.CreateRotation(turn, size.Width / 2, 118 + ArchRadius));
            word.AddPath(shape);
            along += width + Tracking;
        }

        return word.Detach();
    }

    /// <summary>One layer of the letters, thickened by an edge and moved down by a drop.</summary>
    private static void Coat(SKCanvas canvas, SKPath word, float edge, float drop, params Color[] colours)
    {
        // Saving and restoring keeps one coat's drop from adding to the next.
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.Fill(word, edge, colours);
        canvas.Restore();
    }
}
