using SkiaSharp;

namespace Gorvindle.Workbench;

// Sprite sizes: textures pack best when each side is a multiple of 4, and frames of one figure share one size.
internal static partial class BuildCommonFunction
{
    private const int Multiple = 4, EmptySide = 16;

    /// <summary>Each picture named by the map's keys, held in memory as 32-bit pixels with alpha.</summary>
    /// <exception cref="InvalidDataException">A file is no picture.</exception>
    public static Dictionary<string, SKBitmap> LoadBitmap(IReadOnlyDictionary<string, string> Path)
    {
        var bitmaps = new Dictionary<string, SKBitmap>();
        foreach (var file in Path.Keys)
        {
            using var decoded = SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is no picture.");
            bitmaps[file] = decoded.Copy(SKColorType.Rgba8888);
        }

        return bitmaps;
    }

    /// <summary>The smallest rectangle that holds every pixel that is not fully clear; empty when there is none.</summary>
    public static SKRectI GetRect(SKBitmap curBitmap)
    {
        var (top, bottom, left, right) = (int.MaxValue, -1, int.MaxValue, -1);
        for (var y = 0; y < curBitmap.Height; y++)
        {
            for (var x = 0; x < curBitmap.Width; x++)
            {
                if (curBitmap.GetPixel(x, y).Alpha != 0)
                {
                    (top, bottom) = (Math.Min(top, y), y);
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
                }
            }
        }

        return bottom < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>The pictures with a side that is not a multiple of 4.</summary>
    public static Dictionary<string, SKBitmap> PassSizefrom4(IReadOnlyDictionary<string, SKBitmap> input) =>
        input.Where(entry => entry.Value.Width % Multiple != 0 || entry.Value.Height % Multiple != 0).ToDictionary();

    /// <summary>A copy grown to the next multiples of 4, the picture in its middle; 16 by 16 and clear for none.</summary>
    public static SKBitmap ModifyPicSize4(SKBitmap? input) => input is null
        ? ModifyPicSize(null, EmptySide, EmptySide)
        : ModifyPicSize(input, RoundUp(input.Width), RoundUp(input.Height));

    /// <summary>A new picture of that size with the source drawn unscaled in its middle.</summary>
    public static SKBitmap ModifyPicSize(SKBitmap? input, int width, int height) =>
        Redraw(input, input is null ? SKRectI.Empty : new SKRectI(0, 0, input.Width, input.Height), width, height);

    /// <summary>
    /// Brings every picture to one size: the largest trimmed width and height, each raised to a multiple of 4. The
    /// trimmed part is what is centred, so no visible pixel is cut off. Only the pictures that changed are returned.
    /// </summary>
    public static Dictionary<string, SKBitmap> ModifyPicSizeByDic(IReadOnlyDictionary<string, SKBitmap> input)
    {
        var trimmed = input.ToDictionary(entry => entry.Key, entry => GetRect(entry.Value));
        var width = RoundUp(trimmed.Values.Select(rect => rect.Width).DefaultIfEmpty().Max());
        var height = RoundUp(trimmed.Values.Select(rect => rect.Height).DefaultIfEmpty().Max());
        return input.Where(entry => entry.Value.Width != width || entry.Value.Height != height)
            .ToDictionary(entry => entry.Key, entry => Redraw(entry.Value, trimmed[entry.Key], width, height));
    }

    public static Dictionary<string, SKBitmap> ModifyPicSize4ByDic(IReadOnlyDictionary<string, SKBitmap> input) =>
        input.ToDictionary(entry => entry.Key, entry => ModifyPicSize4(entry.Value));

    /// <summary>The pictures grouped by the folder of their path.</summary>
    public static Dictionary<string, Dictionary<string, SKBitmap>> classifyBitmap(
        IReadOnlyDictionary<string, SKBitmap> input) =>
        input.GroupBy(entry => Static_GetFolderByPaht(entry.Key))
            .ToDictionary(group => group.Key, group => group.ToDictionary());

    private static int RoundUp(int side) => (side + Multiple - 1) / Multiple * Multiple;

    private static SKBitmap Redraw(SKBitmap? input, SKRectI part, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (input is not null && !part.IsEmpty)
        {
            // Offsets round down, as an odd margin leaves its extra pixel on the right and at the bottom.
            var left = (int)Math.Floor((width - part.Width) / 2.0);
            var top = (int)Math.Floor((height - part.Height) / 2.0);
            using var image = SKImage.FromBitmap(input);
            canvas.DrawImage(image, part, SKRect.Create(left, top, part.Width, part.Height), SKSamplingOptions.Default);
        }

        return bitmap;
    }
}
