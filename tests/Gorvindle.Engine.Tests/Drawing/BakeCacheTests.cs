/*
 * Tests how pictures are baked into images and how long the bakes are kept. The first two tests
 * drive a BakeCache by hand: Get makes or finds a bake, LastUsed marks it as shown, and EndFrame
 * moves the cache on a frame. The last one paints a single Bake in bands and compares it, pixel by
 * pixel, with the same art painted in one go.
 */
using SkiaSharp;

namespace Gorvindle.Engine.Tests;

public sealed class BakeCacheTests
{
    private static readonly Picture Plain = Picture.Painted(1500, 1500, (canvas, size) => canvas.Clear(SKColors.White));

    [Fact]
    public void PicturesLeftUndrawnAreLetGoWhileThoseOnScreenStay()
    {
        using var cache = new BakeCache();
        // The heights run from 1501 to 1504, so the four looks differ and each gets a bake of its
        // own.
        var bakes = Enumerable.Range(1, 4)
            .Select(side => cache.Get(new Look(Plain, new Vector2(1500, 1500 + side), uint.MaxValue, false, 0), 1))
            .ToArray();

        // Each is larger than the reserve. The first stays on screen; the others were shown once, as by a screen that
        // has been left.
        for (var frame = 0; frame < 100; frame++)
        {
            // Marked before EndFrame, so that the cache sees the bake as used in the frame that is
            // ending.
            bakes[0].LastUsed = cache.Frame;
            cache.EndFrame();
        }

        // A hundred frames undrawn are not yet enough to lose a bake; after 800 the three unused
        // ones must be gone.
        Assert.All(bakes, bake => Assert.False(bake.IsDisposed));

        for (var frame = 0; frame < 700; frame++)
        {
            bakes[0].LastUsed = cache.Frame;
            cache.EndFrame();
        }

        Assert.False(bakes[0].IsDisposed);
        Assert.All(bakes[1..], bake => Assert.True(bake.IsDisposed));
    }

    [Fact]
    public void AStandInIsNeverAPieceThatIsItselfBeingPaintedAside()
    {
        using var driver = Driver.StartEmpty();
        using var cache = new BakeCache { PaintsAside = true };
        var look = new Look(Plain, new Vector2(1500, 1500), uint.MaxValue, false, 0);
        var large = cache.Get(look, 1);
        Assert.True(large.IsAside);

        // The same picture as a piece of a dialog, at the scale nearest the stand-in's, waits to be painted aside.
        var piece = cache.Get(look, BakeSlot.Quantize(cache.StandInScale(large)), isPiece: true);
        var slot = default(BakeSlot);
        var shown = slot.Resolve(cache, look, 1, new Node("Card"), flatRoot: null, pixelsPerUnit: 1);

        // The piece is the closest match in scale but has no pixels yet. Resolve must pass it over
        // for a smaller bake that is already painted or can be painted at once.
        Assert.NotSame(piece, shown);
        Assert.False(shown.IsAside);
        Assert.True(shown.Scale < large.Scale);
    }

    [Fact]
    public void ALargePictureIsPaintedInBandsAsItIsWhole()
    {
        // Blurs, gradients and shapes that cross the bands' edges.
        var art = Picture.Painted(700, 900, (canvas, size) =>
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 120), MaskFilter = blur };
            canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(size), -20, -20), 40, 40, shadow);
            using var shader = SKShader.CreateLinearGradient(
                default, new SKPoint(0, size.Height), [SKColors.Gold, SKColors.Crimson], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(size), -40, -40), 30, 30, fill);
            using var dots = new SKPaint { IsAntialias = true, Color = SKColors.White };
            for (var y = 0f; y < size.Height; y += 37)
            {
                // The first dot is centred on the top edge and reaches 14.5 units beyond it, into
                // the room that the bleed gives.
                canvas.DrawCircle(size.Width / 2 + y / 3, y, 14.5f, dots);
            }
        }, bleed: 24);
        var bake = new Bake(new Look(art, new Vector2(700, 900), uint.MaxValue, false, 0), 1.25f);
        // Guards the test itself: with a single band there would be no seams to compare.
        Assert.True(bake.BandCount > 1);
        bake.Paint();

        using var whole = SKSurface.Create(new SKImageInfo(bake.Width, bake.Height));
        // The margin is in the bake's pixels, so the move comes before the scale. The other way
        // round it would be scaled too, and the two images would not line up.
        whole.Canvas.Translate(bake.Margin, bake.Margin);
        whole.Canvas.Scale(bake.PixelsPerUnit.X, bake.PixelsPerUnit.Y);
        art.Paint(whole.Canvas, new SKSize(700, 900));

        using var banded = SKBitmap.FromImage(bake.Image);
        using var snapshot = whole.Snapshot();
        using var expected = SKBitmap.FromImage(snapshot);
        // Band 0 starts at the image's own top, so seams are counted from band 1.
        var seams = Enumerable.Range(1, bake.BandCount - 1).Select(band => Bands.Rows(0, bake.Height, band, bake.BandCount).Top)
            .ToList();

        // Skia's antialiasing of a shape that a band's edge cuts may differ in the rows next to that edge, and a blur
        // by a few levels anywhere; only a few pixels differ at all.
        var (differing, pixels) = (0, bake.Width * bake.Height);
        for (var y = 0; y < bake.Height; y++)
        {
            // Six rows on either side of a seam get the wider tolerance of 64 levels; the rest get
            // 8.
            var isBySeam = seams.Any(seam => Math.Abs(y - seam) <= 6);
            for (var x = 0; x < bake.Width; x++)
            {
                var difference = Difference(expected.GetPixel(x, y), banded.GetPixel(x, y));
                Assert.InRange(difference, 0, isBySeam ? 64 : 8);
                // A difference of one level is taken as rounding and not counted. Larger ones,
                // even those within tolerance, may make up one pixel in a thousand.
                differing += difference > 1 ? 1 : 0;
            }
        }

        Assert.InRange(differing, 0, pixels / 1000);
        bake.Dispose();
    }

    /// <summary>
    /// Takes the channel that is furthest apart, alpha included: (10, 20, 30, 255) against (12, 20,
    /// 25, 255) gives 5.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) => new[]
    {
        Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha),
    }.Max();
}
