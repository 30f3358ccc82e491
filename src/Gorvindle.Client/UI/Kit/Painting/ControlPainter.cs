/*
 * Builds buttons, bars and beads from fills laid one over another, so that rims of the lower ones
 * stay visible as outline and thickness. Button and Bead lay the outline, then share Gloss for the
 * shiny face, and Bar draws stripes over a finished Bead. Nothing is kept between calls, and each
 * clip or transform is restored before its method returns.
 */
using SkiaSharp;

namespace Gorvindle.Client.UI;

/// <summary>Paints the glossy things that a player presses or watches fill.</summary>
internal static class ControlPainter
{
    private const float Outline = 2.5f;

    /// <summary>How much of a button's height is its thickness and shadow.</summary>
    public static float Depth(float height) => Math.Clamp(height * 0.13f, 6, 13);

    /// <summary>A raised button; when pressed, its face comes down by half its depth.</summary>
    public static void Button(SKCanvas canvas, SKRect box, Tone tone, float radius, bool pressed)
    {
        var depth = Depth(box.Height);
        // At a height of 100 the depth is 13: the body leaves 3.9 at the foot for the shadow, and
        // its top drops by 6.5 when pressed.
        var body = box.Inset(0, pressed ? depth / 2 : 0, depth * 0.3f);
        canvas.Fill(box.Inset(1, depth, 0), radius, tone.Edge.WithAlpha(0.25f));
        canvas.Fill(body, radius, tone.Edge);
        canvas.Fill(body.Inset(Outline), radius - Outline, tone.Side);
        // The two shares differ by half a depth, just as far as the top drops, so a pressed face
        // moves without changing height: in a box 100 high its foot goes from 85.15 to 91.65.
        var thickness = depth * (pressed ? 0.15f : 0.65f);
        Gloss(canvas, body.Inset(Outline, Outline, Outline + thickness), tone, radius - Outline);
    }

    /// <summary>An outlined glossy capsule with no thickness: a bar's filling, a badge, a tag.</summary>
    public static void Bead(SKCanvas canvas, SKRect box, Tone tone, Color outline)
    {
        canvas.Fill(box, Theme.Capsule, outline);
        Gloss(canvas, box.Inset(2), tone, Theme.Capsule);
    }

    public static void Bar(SKCanvas canvas, SKRect box, Tone tone)
    {
        Bead(canvas, box, tone, tone.Edge);
        canvas.SaveAndClip(box.Inset(2), Theme.Capsule);
        var height = box.Height;
        // Stripes are half the height wide and lean right by as much; at a height of 40 they are
        // 20 wide and start every 48.
        for (var x = 0f; x < box.Right; x += height * 1.2f)
        {
            FormattableString stripe = $"M{x},{box.Bottom}h{height / 2}l{height / 2},{-height}h{-height / 2}Z";
            canvas.Fill(stripe, 0, Color.White.WithAlpha(0.2f));
        }

        canvas.Restore();
    }

    private static void Gloss(SKCanvas canvas, SKRect face, Tone tone, float radius)
    {
        // Fitted first, because the sheen and the glint are placed by the radius, and an unfitted
        // capsule's 1000 would throw them far off the face.
        radius = Brush.Fit(face, radius);
        canvas.Fill(face, radius, tone.Light, tone.Main);
        canvas.Fill(face, radius, Color.White.WithAlpha(0.65f), Color.White.WithAlpha(0.16f));
        // Refilling all but a thin margin leaves the whitened layer as a bright rim, 2.5 wide at
        // the top and 1.5 elsewhere.
        var inner = face.Inset(1.5f, 2.5f, 1.5f);
        canvas.Fill(inner, radius - 1.5f, tone.Light, tone.Main);

        canvas.SaveAndClip(inner.Inset(2), radius - 3.5f);
        // Starts a radius above the clip, so that only the sheen's lower corners are seen as
        // round.
        var sheen = new SKRect(inner.Left + 2, inner.Top - radius, inner.Right - 2, inner.MidY);
        canvas.Fill(sheen, radius * 0.6f, Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0.12f));
        canvas.Restore();

        var glint = Math.Min(face.Height * 0.11f, 8);
        canvas.Save();
        canvas.Translate(face.Left + radius * 0.42f + glint * 0.8f, face.Top + radius * 0.26f + glint * 0.9f);
        canvas.RotateDegrees(-38);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.85f) };
        canvas.DrawOval(0, 0, glint, glint / 2, paint);
        canvas.Restore();
    }
}
