using SkiaSharp;

namespace Gorvindle.Engine.Tests;

public sealed class BakeCacheTests
{
    private static readonly Picture Plain = Picture.Painted(1500, 1500, (canvas, size) => canvas.Clear(SKColors.White));

    [Fact]
    public void PicturesLeftUndrawnAreLetGoWhileThoseOnScreenStay()
    {
        using var cache = new BakeCache();
        var bakes = Enumerable.Range(1, 4)
            .Select(side => cache.Get(new Look(Plain, new Vector2(1500, 1500 + side), uint.MaxValue, false, 0), 1))
            .ToArray();

        // Each is larger than the reserve. The first stays on screen; the others were shown once, as by a screen that
        // has been left.
        for (var frame = 0; frame < 100; frame++)
        {
            bakes[0].LastUsed = cache.Frame;
            cache.EndFrame();
        }

        Assert.All(bakes, bake => Assert.False(bake.IsDisposed));

        for (var frame = 0; frame < 700; frame++)
        {
            bakes[0].LastUsed = cache.Frame;
            cache.EndFrame();
        }

        Assert.False(bakes[0].IsDisposed);
        Assert.All(bakes[1..], bake => Assert.True(bake.IsDisposed));
    }
}
