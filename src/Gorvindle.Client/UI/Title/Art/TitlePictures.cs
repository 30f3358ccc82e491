/*
 * Paints the night sky, the ball, the flash and the bricks that KeyArtTemplate and LoadingTemplate
 * place as images. Each painter layers its fills from back to front within the size it is given.
 * The brick and the flash share BrickSize and BrickRadius, so a flash covers its brick exactly.
 */
using SkiaSharp;

namespace Gorvindle.Client.UI;

/// <summary>The painted pictures of the title screen's key art; y points down.</summary>
internal static class TitlePictures
{
    public const float BrickSize = 82;

    public static readonly Picture Night = Picture.Painted(Theme.SheetWidth, Theme.SheetHeight, PaintNight);
    public static readonly Picture Ball = Picture.Painted(60, 60, PaintBall);
    public static readonly Picture Flash = Picture.Painted(BrickSize, BrickSize, PaintFlash);

    /// <summary>A brick for each band of hit counts, from the weakest.</summary>
    public static readonly Picture[] Bricks =
        [.. new[] { 0x99FFDF, 0x0AE2D0, 0x00BEAE, 0xF2E180, 0xFACD53, 0xFFAF14 }.Select(Color.Rgb).Select(Brick)];

    private const float BrickRadius = 16;
    private const int RayCount = 16;

    /// <summary>
    /// From the back: a shadow, the dark side that shows along the bottom 7, a light rim, the face,
    /// and a gloss that fades out downwards.
    /// </summary>
    private static Picture Brick(Color band) => Picture.Painted(BrickSize, BrickSize, bleed: 8, paint: (canvas, size) =>
    {
        var box = SKRect.Create(size);
        canvas.Fill(box.Inset(0, 6, -6), BrickRadius, Theme.Shade.WithAlpha(0.45f));
        canvas.Fill(box, BrickRadius, band.Darker(0.35f));
        canvas.Fill(box.Inset(0, 0, 7), BrickRadius, band.Lighter(0.75f), band);
        canvas.Fill(box.Inset(3, 4, 9), BrickRadius - 3, band.Lighter(0.2f), band, band.Darker(0.08f));
        canvas.Fill(box.Inset(8, 7, 54), 10, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0));
    });

    private static void PaintFlash(SKCanvas canvas, SKSize size) =>
        canvas.Fill(SKRect.Create(size), BrickRadius, Color.White.WithAlpha(0.55f));

    private static void PaintBall(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        canvas.Glow(new SKPoint(box.MidX, box.MidY), box.Width / 2, Color.Rgb(0x9FE8FF));
        // The solid core is 46% of the width, so a ball of 60 has a radius of about 14. That is
        // the gap between the route's corners and the struck bricks' faces: 308 - 41 - 253 = 14.
        canvas.Fill(box.Inset(box.Width * 0.27f), Theme.Capsule, Color.White, Color.White, Color.Rgb(0xC4E4FF));
    }

    private static void PaintNight(SKCanvas canvas, SKSize size)
    {
        // BurstY counts upwards from the middle but y points down here, so it is subtracted.
        var heart = new SKPoint(size.Width / 2, size.Height / 2 - KeyArtTemplate.BurstY);
        canvas.Fill(SKRect.Create(size), 0, Color.Rgb(0x231770), Color.Rgb(0x2A1B7E), Color.Rgb(0x120C3C));
        canvas.Glow(heart, 520, Color.Rgb(0x9A45F0).WithAlpha(0.75f));
        PaintRays(canvas, heart, 720);
        // Comes after the rays to cover the point where they meet.
        canvas.Glow(heart, 250, Color.Rgb(0xFFC94A).WithAlpha(0.9f));

        // The stars step across the sky by irrational fractions, which scatters them evenly.
        for (var i = 1; i <= 70; i++)
        {
            // The remainder keeps the fraction of each product: star 1 stands at 75% of the width
            // and 57% of 940, so no star falls below 940. Sizes run from 2 to 4.
            var star = SKRect.Create(i * 0.7549f % 1 * size.Width, i * 0.5698f % 1 * 940, 2 + i % 3, 2 + i % 3);
            canvas.Fill(star, Theme.Capsule, Color.White.WithAlpha(0.15f + i % 4 * 0.12f));
        }
    }

    private static void PaintRays(SKCanvas canvas, SKPoint heart, float reach)
    {
        var light = Color.Rgb(0xFFE9B8);
        // The light reaches zero at the circle's edge, so the rays fade out without a visible end.
        using var fade = SKShader.CreateRadialGradient(
            heart, reach, new SKColor[] { light.WithAlpha(0.24f), light.WithAlpha(0) }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        var circle = new SKRect(heart.X - reach, heart.Y - reach, heart.X + reach, heart.Y + reach);
        const float Pitch = 360f / RayCount;
        for (var i = 0; i < RayCount; i++)
        {
            // Each ray fills 9 of its 22.5 degrees, centred on a multiple of the pitch: ray 1 runs
            // from 18 to 27.
            canvas.DrawArc(circle, (i - 0.2f) * Pitch, Pitch * 0.4f, useCenter: true, paint);
        }
    }
}
