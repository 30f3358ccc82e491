/*
 * Writes damaged picture files among the shipped ones and checks that loading and painting them
 * gives a missing picture of size one instead of an exception.
 */
using SkiaSharp;

namespace Gorvindle.Engine.Tests;

public sealed class VectorPictureTests
{
    /// <summary>
    /// Cuts a really serialized picture in half and also drops just its last 4 bytes, so that files
    /// with a valid beginning are covered besides empty and foreign ones.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles()
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(new SKRect(0, 0, 10, 10)).DrawRect(1, 1, 8, 8, new SKPaint());
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        var whole = data.ToArray();
        return new([], "not a picture"u8.ToArray(), whole[..(whole.Length / 2)], whole[..^4]);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsShownAsMissingAndNeverThrows(byte[] content)
    {
        // A fresh name for each case keeps one case from meeting another's file or picture.
        var name = $"damaged-{Guid.NewGuid():N}";
        var file = Path.Combine(ShippedFiles.Root, name + ".skp");
        File.WriteAllBytes(file, content);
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
