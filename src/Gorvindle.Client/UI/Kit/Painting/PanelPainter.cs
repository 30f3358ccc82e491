/*
 * Paints each surface as a stack of layers from the shadow or outline up to the face, so the order
 * of the calls decides what stays visible. Where a box's foot inset is larger than its top inset,
 * the layer below shows there as thickness. Card and Sky share Dots for their pattern. No state is
 * kept between calls, and the clips and the ribbon's mirroring are undone before the next part is
 * painted.
 */
using SkiaSharp;

namespace Gorvindle.Client.UI;

/// <summary>Paints what other things stand on: cards, ribbons, wells and tiles.</summary>
internal static class PanelPainter
{
    /// <summary>How far a card's soft shadow reaches beyond it.</summary>
    public const float ShadowReach = 36;

    /// <summary>The width of each of a ribbon's tails.</summary>
    private const float RibbonTail = 48;

    /// <summary>A cream face in a thick coloured frame.</summary>
    public static void Card(SKCanvas canvas, SKRect box, Tone frame)
    {
        // Each inner layer takes its side inset off this radius, which keeps the nested corners
        // concentric: the face, 16 in, has a radius of 28.
        const float radius = Theme.CardRadius;
        // The shadow lies 10 lower and, with a sigma of 8, fades out about 24 further on. That
        // makes 34, within ShadowReach; a larger offset or sigma needs a larger reach.
        canvas.Blur(box.Inset(0, 10, -10), radius, 8, Theme.Shade.WithAlpha(0.5f));
        canvas.Fill(box, radius, frame.Edge);
        canvas.Fill(box.Inset(3), radius - 3, frame.Side);
        // The foot inset of 11 against 3 leaves 8 units of the side colour visible as the frame's
        // thickness.
        canvas.Fill(box.Inset(3, 3, 11), radius - 3, frame.Light, frame.Main);
        canvas.Fill(box.Inset(3, 3, 11), radius - 3, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.15f));
        canvas.Fill(box.Inset(5, 6, 13), radius - 5, frame.Light, frame.Main);
        // Only 2 units of this stay visible around the face, as a groove.
        canvas.Fill(box.Inset(14, 14, 22), radius - 14, frame.Side);

        var face = box.Inset(16, 16, 24);
        canvas.Fill(face, radius - 16, Theme.Cream.Side);
        canvas.SaveAndClip(face, radius - 16);
        // Starting 6 lower leaves a strip of the darker cream at the top, like a shadow cast by
        // the frame.
        canvas.Fill(face.Inset(0, 6, 0), radius - 16, Theme.Cream.Light, Theme.Cream.Main);
        Dots(canvas, face, Math.Min(face.Height / 3, 170), Theme.Cream.Side);
        canvas.Restore();
    }

    /// <summary>A banner with folded, forked tails.</summary>
    public static void Ribbon(SKCanvas canvas, SKRect box, Tone tone)
    {
        var band = box.Inset(RibbonTail, 0, 18);
        // The second pass mirrors the canvas about the middle of the box, so one set of left-hand
        // coordinates draws both tails.
        for (var side = 0; side < 2; side++)
        {
            canvas.Save();
            canvas.Scale(side == 0 ? 1 : -1, 1, box.MidX, 0);
            var (top, foot, inner) = (box.Top + 27, box.Bottom - 6, band.Left + 34);
            // The last stroke runs 20 inwards and half the tail's height up before the path
            // closes, which cuts the fork. In a box 100 high the tail spans 27 to 94 and the notch
            // is at 60.5.
            FormattableString tail = $"M{box.Left + 6},{top}H{inner}V{foot}H{box.Left + 6}l20,{(top - foot) / 2}Z";
            canvas.Fill(tail, 5, tone.Edge);
            canvas.Fill(tail, 2, tone.Main, tone.Side);
            // The dark triangle is the fold between the band's foot and the tail, which hangs 12
            // lower.
            canvas.Fill($"M{band.Left + 6},{band.Bottom - 4}H{inner}V{foot}Z", 2.5f, tone.Edge);
            canvas.Restore();
        }

        // The band comes after the tails, because it has to cover their inner ends, which run 34
        // units under it.
        canvas.Fill(band.Inset(30, 20, -7), 10, Theme.Gold.Side.WithAlpha(0.25f));
        canvas.Fill(band, 18, tone.Edge);
        canvas.Fill(band.Inset(3), 15, Theme.GoldInk, Theme.Gold.Main);
        canvas.Fill(band.Inset(6.5f, 6.5f, 7), 12, tone.Side);
        canvas.Fill(band.Inset(6.5f, 6.5f, 11), 12, tone.Light, tone.Main);
        canvas.Fill(band.Inset(11, 10, band.Height / 2), 9, Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0.08f));
    }

    /// <summary>A hollow, shaded under its upper lip.</summary>
    public static void Well(SKCanvas canvas, SKRect box, Tone tone, float radius)
    {
        radius = Brush.Fit(box, radius);
        canvas.Fill(box, radius, tone.Edge);
        var floor = box.Inset(2);
        canvas.Fill(floor, radius - 2, tone.Side);
        canvas.SaveAndClip(floor, radius - 2);
        // The blurred floor begins 4 below the top but overshoots the other sides, where the clip
        // cuts its soft edge off, so the dark lip is left only at the top.
        canvas.Blur(floor.Inset(-1, 4, -6), radius - 2, 1.5f, tone.Main);
        canvas.Fill(floor, radius - 2, tone.Light.WithAlpha(0), tone.Light);
        canvas.Restore();
    }

    /// <summary>A matt plate with a little thickness.</summary>
    public static void Tile(SKCanvas canvas, SKRect box, Tone tone, float radius)
    {
        canvas.Fill(box, radius, tone.Edge);
        canvas.Fill(box.Inset(2), radius - 2, tone.Side);
        canvas.Fill(box.Inset(2, 2, 6), radius - 2, tone.Light, tone.Main);
    }

    /// <summary>The indigo ground of a whole screen.</summary>
    public static void Sky(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(box, 0, Theme.SkyTop, Theme.SkyFoot);
        canvas.Glow(new SKPoint(box.MidX, box.Height * 0.3f), box.Width * 0.8f, Theme.Royal.Light.WithAlpha(0.3f));
        Dots(canvas, box, box.Height / 3, Theme.Royal.Main.WithAlpha(0.5f));
    }

    // A halftone that rises from the foot of the box and dwindles away.
    private static void Dots(SKCanvas canvas, SKRect box, float height, Color colour)
    {
        const float pitch = 26;
        // Takes a quarter of the given alpha, so the half that Sky passes ends as about an eighth.
        using var paint = new SKPaint { IsAntialias = true, Color = colour.WithAlpha(colour.A / 4) };
        for (var row = 0; row * pitch / 2 < height; row++)
        {
            // Rows are 13 apart and odd ones shift by 13, half the pitch. The radius falls evenly
            // from 6.5 at the foot to nothing at the full height.
            var rise = row * pitch / 2;
            for (var x = box.Left + row % 2 * pitch / 2; x < box.Right + pitch; x += pitch)
            {
                canvas.DrawCircle(x, box.Bottom - rise, 6.5f * (1 - rise / height), paint);
            }
        }
    }
}
