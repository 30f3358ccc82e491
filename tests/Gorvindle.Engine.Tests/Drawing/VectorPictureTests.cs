using SkiaSharp;

namespace Gorvindle.Engine.Tests;

public sealed class VectorPictureTests
{
    [Theory]
    [InlineData("")]
    [InlineData("not a picture")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=")]
    [InlineData("<html><body/></html>")]
    public void ADamagedFileIsShownAsMissingAndNeverThrows(string content)
    {
        var name = $"damaged-{Guid.NewGuid():N}";
        var file = Path.Combine(ShippedFiles.Root, name + ".svg");
        File.WriteAllText(file, content);
        try
        {
            var picture = Picture.Asset(name);
            using var surface = SKSurface.Create(new SKImageInfo(10, 10));
            picture.Paint(surface.Canvas, new SKSize(10, 10));
            Assert.True(picture.IsMissing);
            Assert.Equal(Vector2.One, picture.Size);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
