using ZXing;
using ZXing.Common;
using ZXing.QrCode;
using ZXing.QrCode.Internal;

namespace Gorvindle.Client.Invite;

/// <summary>Draws links as QR codes, in a colour of our choosing on white.</summary>
public static class UrlToQRCode
{
    private const string IconFile = "qr.png";

    /// <summary>The code in <paramref name="color"/> on white, turned a quarter turn, which scanners read all the same.</summary>
    public static Texture GenerateQRImageWithColor(string content, int width, int height, Color color) =>
        GenerateQRImageWithColor(content, width, height, color, out _);

    /// <summary>The same, and the module matrix that the encoder scaled to the size asked for.</summary>
    public static Texture GenerateQRImageWithColor(
        string content, int width, int height, Color color, out BitMatrix matrix)
    {
        matrix = new QRCodeWriter().encode(content, BarcodeFormat.QR_CODE, width, height, Hints());
        var (columns, rows) = (matrix.Height, matrix.Width);
        var pixels = new Color[columns * rows];
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                // The row from the bottom takes the matrix's column: rows and columns swap, and the rows run bottom up.
                pixels[((rows - 1 - r) * columns) + c] = matrix[r, c] ? color : Color.White;
            }
        }

        return Texture.FromPixels(columns, rows, pixels);
    }

    /// <summary>The encoder's own black on white, standing upright.</summary>
    public static Texture GenerateQRImage1(string content, int width, int height)
    {
        var writer = new BarcodeWriterPixelData
        {
            Format = BarcodeFormat.QR_CODE,
            Options = new QrCodeEncodingOptions { Width = width, Height = height, CharacterSet = "UTF-8", Margin = 1 },
        };
        var data = writer.Write(content);
        var pixels = new Color[data.Width * data.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Four bytes a pixel, blue first.
            var at = i * 4;
            pixels[i] = new Color(data.Pixels[at + 2] / 255f, data.Pixels[at + 1] / 255f, data.Pixels[at] / 255f);
        }

        return Texture.FromPixels(data.Width, data.Height, pixels);
    }

    /// <summary>The coloured code with the icon over its middle, also kept as "qr.png" in the data folder.</summary>
    public static Texture GenerateQRImageWithColorAndIcon(
        string content, int width, int height, Color color, Texture icon)
    {
        var code = GenerateQRImageWithColor(content, width, height, color, out var matrix);
        var pixels = code.ReadPixels();
        var (imageWidth, imageHeight) = ((int)code.Size.X, (int)code.Size.Y);
        var (iconWidth, iconHeight) = ((int)icon.Size.X, (int)icon.Size.Y);
        var iconPixels = icon.ReadPixels();
        for (var x = 0; x < matrix.Height && x < imageWidth; x++)
        {
            for (var y = 0; y < matrix.Width && y < imageHeight; y++)
            {
                var (iconX, iconY) = (x - (imageWidth / 2) + (iconWidth / 2), y - (imageHeight / 2) + (iconHeight / 2));
                if (Math.Abs(x - (imageWidth / 2)) <= iconWidth / 2 && Math.Abs(y - (imageHeight / 2)) <= iconHeight / 2
                    && iconX < iconWidth && iconY < iconHeight)
                {
                    pixels[(y * imageWidth) + x] = iconPixels[(iconY * iconWidth) + iconX];
                }
            }
        }

        var marked = Texture.FromPixels(imageWidth, imageHeight, pixels);
        AtomicFile.Write(Platform.DataFolder.Join(IconFile), marked.EncodePng());
        return marked;
    }

    private static Dictionary<EncodeHintType, object> Hints() => new()
    {
        [EncodeHintType.CHARACTER_SET] = "UTF-8",
        [EncodeHintType.MARGIN] = 1,
        [EncodeHintType.ERROR_CORRECTION] = ErrorCorrectionLevel.M,
    };
}
