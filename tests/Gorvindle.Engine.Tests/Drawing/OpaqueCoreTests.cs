using SkiaSharp;

namespace Gorvindle.Engine.Tests;

public sealed class OpaqueCoreTests
{
    /// <summary>What a 600 × 900 picture paints on a clear ground, in its pixels with y down, and its opaque card.</summary>
    public static TheoryData<string, SKRectI?> Cases => new()
    {
        // Empty room above the card, as a card's art leaves for its title.
        { "M0,200H600V900H0Z", SKRectI.Create(0, 200, 600, 700) },

        // A notch in the right side.
        { "M0,200H600V900H0Z M560,540H600V580H560Z", SKRectI.Create(0, 200, 560, 700) },

        // A hole in the middle.
        { "M0,0H600V900H0Z M200,300H400V600H200Z", null },

        // A tab that juts out of the middle of the left side.
        { "M100,0H600V900H100Z M0,430H100V470H0Z", SKRectI.Create(100, 0, 500, 900) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheCoreLiesInTheCardAndCoversMuchOfIt(string outline, SKRectI? card)
    {
        using var surface = SKSurface.Create(new SKImageInfo(600, 900, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var path = SKPath.ParseSvgPathData(outline);
        path.FillType = SKPathFillType.EvenOdd;
        using var paint = new SKPaint { Color = SKColors.Red };
        surface.Canvas.DrawPath(path, paint);
        using var image = surface.Snapshot();

        var core = OpaqueCore.Of(image);

        if (card is not { } expected)
        {
            Assert.True(core.IsEmpty);
            return;
        }

        Assert.True(expected.Contains(core), $"{core} reaches outside {expected}");
        Assert.True(core.Width * core.Height >= expected.Width * expected.Height / 3, $"{core} is too small");
    }
}
