using System.CommandLine;
using SkiaSharp;

namespace Gorvindle.Workbench;

/// <summary>Copies a folder of sprites with each side grown to a multiple of 4, or each folder's frames to one size.</summary>
internal static class SpritesVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The sprites (.png, .jpg)." };
        var output = new Argument<string>("OUT") { Description = "Where the changed sprites go, as PNG files." };
        var same = new Option<bool>("--same-size") { Description = "Give all the sprites of each folder one size." };
        var command = new Command("sprites", "Grow sprites to sides that are multiples of 4; write the changed ones.")
        {
            folder, output, same,
        };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(output), line.GetValue(same)));
        return command;
    }

    private static int Run(string folder, string output, bool same)
    {
        var root = Path.GetFullPath(folder);
        Dictionary<string, SKBitmap> pictures;
        try
        {
            pictures = BuildCommonFunction.LoadBitmap(BuildCommonFunction.Static_LoadPic(root, null, key: false));
        }
        catch (InvalidDataException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        var changed = same
            ? BuildCommonFunction.classifyBitmap(pictures).Values.SelectMany(BuildCommonFunction.ModifyPicSizeByDic)
            : BuildCommonFunction.ModifyPicSize4ByDic(BuildCommonFunction.PassSizefrom4(pictures));
        var count = 0;
        foreach (var (file, bitmap) in changed)
        {
            var target = Path.ChangeExtension(Path.Combine(output, Path.GetRelativePath(root, file)), ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            using (bitmap)
            using (var stream = File.Create(target))
            {
                bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
            }

            count++;
        }

        foreach (var bitmap in pictures.Values)
        {
            bitmap.Dispose();
        }

        Console.WriteLine($"sprites {count}");
        return 0;
    }
}
