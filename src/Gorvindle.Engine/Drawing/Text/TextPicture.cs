using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>A line around text, and how far the same colour is drawn again below it as a hard shadow.</summary>
public readonly record struct Outline(Color Color, float Width, float Drop = 0);

/// <summary>A laid-out text in its colours, which the renderer bakes like any other picture.</summary>
internal sealed class TextPicture : Picture
{
    private static readonly RecentCache<Style, TextPicture> Cache = new(2000, style => new TextPicture(style));

    private readonly Style _style;

    private TextPicture(Style style) => _style = style;

    /// <summary>The box of the text, or of the text turned by its tilt.</summary>
    public override Vector2 Size => Turned(_style.Layout.Size);

    /// <summary>Tails and slanted strokes reach a little past their advance.</summary>
    public override float Bleed => Turned(new Vector2(_style.Outline.Width + _style.Outline.Drop + 3)).X;

    public static TextPicture For(in Style style) => Cache[style];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (_style.Tilt == 0)
        {
            PaintText(canvas);
            return;
        }

        var text = _style.Layout.Size;
        canvas.Save();
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.RotateDegrees(-_style.Tilt);
        canvas.Translate(-text.X / 2, -text.Y / 2);
        PaintText(canvas);
        canvas.Restore();
    }

    /// <summary>The bounds of a box turned by the tilt.</summary>
    private Vector2 Turned(Vector2 box) => _style.Tilt == 0 ? box : TurnedReach(box, _style.Tilt);

    private void PaintText(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var outline = _style.Outline;
        if (outline.Width > 0 || outline.Drop > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, outline.Width * 2);
            PaintLines(canvas, paint, outline.Drop, _ => outline.Color);
            if (outline is { Width: > 0, Drop: > 0 })
            {
                PaintLines(canvas, paint, 0, _ => outline.Color);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLines(canvas, paint, 0, glyph => glyph.Color ?? _style.Color);
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint, float drop, Func<Glyph, Color> colorOf)
    {
        using var font = Typeface.At(1);
        foreach (var line in _style.Layout.Lines)
        {
            var x = (_style.Layout.Size.X - line.Width) * _style.Justify;
            foreach (var glyph in line.Glyphs)
            {
                font.Size = glyph.Size;
                paint.Color = colorOf(glyph);
                canvas.DrawText(glyph.Rune.ToString(), x, line.Baseline + drop, SKTextAlign.Left, font, paint);
                x += glyph.Advance;
            }
        }
    }

    /// <summary>
    /// <paramref name="Justify"/> is 0 for flush left, 0.5 for centred and 1 for flush right. <paramref name="Tilt"/>
    /// turns the text anticlockwise by so many degrees.
    /// </summary>
    public readonly record struct Style(TextLayout Layout, float Justify, Color Color, Outline Outline, float Tilt = 0);
}
