using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>A picture made of pixels: a download, a photograph, a code.</summary>
public sealed class Texture : Picture
{
    /// <summary>The longest side that is decoded, since a small file can declare a huge picture.</summary>
    public const int MaxSide = 2048;

    private readonly SKImage _image;
    private readonly SKSamplingOptions _sampling;

    private Texture(SKImage image, SKSamplingOptions sampling) => (_image, _sampling) = (image, sampling);

    public override Vector2 Size => new(_image.Width, _image.Height);

    /// <summary>Null when the bytes are not a whole picture of an acceptable size.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > MaxSide || codec.Info.Height > MaxSide)
        {
            return null;
        }

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new Texture(SKImage.FromBitmap(bitmap), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))
            : null;
    }

    /// <summary>From rows of pixels, top row first. They stay square when enlarged.</summary>
    public static Texture FromPixels(int width, int height, IEnumerable<Color> pixels)
    {
        using var bitmap = new SKBitmap(width, height) { Pixels = [.. pixels.Select(pixel => (SKColor)pixel)] };
        return new Texture(SKImage.FromBitmap(bitmap), new SKSamplingOptions(SKFilterMode.Nearest));
    }

    /// <summary>Rows of pixels, top row first.</summary>
    public Color[] ReadPixels()
    {
        using var bitmap = SKBitmap.FromImage(_image);
        return [.. bitmap.Pixels.Select(pixel => new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f))];
    }

    public byte[] EncodePng()
    {
        using var data = _image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.DrawImage(_image, SKRect.Create(size), _sampling);
}
