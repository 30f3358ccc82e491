/*
 * Checks the helpers of BuildCommonFunction on bitmaps drawn in memory, on files in a temporary
 * folder and on plain strings. The test framework makes a new instance for each case, so a case
 * has its own folder, which Dispose deletes with all that was written. Bitmap draws one solid
 * rectangle on a clear ground, and GetRect finds it again to show where a resize has put it.
 */
using Gorvindle.Workbench;
using SkiaSharp;

namespace Gorvindle.Client.Tests.Config;

public sealed class BuildToolTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("build").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Frames_of_a_folder_get_one_size_without_losing_a_visible_pixel()
    {
        using var corner = Bitmap(10, 10, new SKRectI(7, 8, 10, 10));
        using var wide = Bitmap(6, 3, new SKRectI(0, 0, 6, 3));
        using var done = Bitmap(8, 4, new SKRectI(1, 1, 2, 2));

        var changed = BuildCommonFunction.ModifyPicSizeByDic(
            new Dictionary<string, SKBitmap> { ["corner"] = corner, ["wide"] = wide, ["done"] = done });

        // The third frame already measures 8 by 4 and is left out of the result, which holds
        // changed frames only.
        Assert.Equal(["corner", "wide"], changed.Keys);
        Assert.All(changed.Values, bitmap => Assert.Equal((8, 4), (bitmap.Width, bitmap.Height)));
        // The visible part is centred with halves rounded down. It is 3 by 2, so it starts at (8 -
        // 3) / 2 = 2 and (4 - 2) / 2 = 1.
        Assert.Equal(new SKRectI(2, 1, 5, 3), BuildCommonFunction.GetRect(changed["corner"]));
        Assert.Equal(new SKRectI(1, 0, 7, 3), BuildCommonFunction.GetRect(changed["wide"]));
        using var grown = BuildCommonFunction.ModifyPicSize4(wide);
        using var none = BuildCommonFunction.ModifyPicSize4(null);
        // Both sides grow to a multiple of four, 6 by 3 to 8 by 4, and null gives a clear bitmap
        // of 16 by 16.
        Assert.Equal((8, 4, 16, 16), (grown.Width, grown.Height, none.Width, none.Height));
        Assert.Equal(SKRectI.Empty, BuildCommonFunction.GetRect(none));
    }

    [Fact]
    public void Pair_files_keep_a_key_first_value_and_deletion_spares_web_config()
    {
        var pairs = Path.Combine(_folder, "pairs.txt");
        BuildCommonFunction.Static_PrintTxt(pairs, ["a", "1", "b", "2", "a", "3", "odd"]);
        var dic = new Dictionary<string, string> { ["stale"] = "x" };

        BuildCommonFunction.Static_LoadTxtFromDic(pairs, dic);

        // Lines are read in twos: the second a is ignored, odd has no value and is dropped, and
        // the stale entry is gone because loading empties the dictionary first.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, dic);
        Assert.EndsWith("a\n3\nodd", File.ReadAllText(pairs));

        // Every entry of a listing ends its line, an empty last one too.
        var listing = Path.Combine(_folder, "lists", "found");
        BuildCommonFunction.Static_PrintTxt(
            listing, new Dictionary<string, string> { ["a.png"] = "a", ["b"] = "" }, PrintKey: true, PrintValue: true);
        // The first line carries the number of entries. The call also creates the missing folder
        // and adds .txt to the name, and the empty value of b leaves a blank line.
        Assert.Equal("数据长度__[2]__\na.png\na\nb\n\n", File.ReadAllText(listing + ".txt"));

        var site = Path.Combine(_folder, "site");
        // One source serves three calls, so Static_MoveFile has to leave it in place and create
        // the target folders.
        BuildCommonFunction.Static_MoveFile(pairs, Path.Combine(site, "keep", "web.config"));
        BuildCommonFunction.Static_MoveFile(pairs, Path.Combine(site, "keep", "page.txt"));
        BuildCommonFunction.Static_MoveFile(pairs, Path.Combine(site, "gone", "page.txt"));
        List<string> said = [];

        BuildCommonFunction.DeleteDir(site, said.Add);

        // The keep folder stays because web.config is in it, though its page.txt goes.
        Assert.Equal(["web.config"], Directory.GetFiles(site, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
        Assert.False(Directory.Exists(Path.Combine(site, "gone")));
        Assert.Equal(2, said.Count);
    }

    /// <summary>
    /// The first value names a public static method that is called through reflection, so a renamed
    /// method fails at run time and not in the build. Eight digits are reversed in pairs, 0A0B0C0D
    /// to 0D0C0B0A, while 123 has another length and comes back as it is. A path without a folder
    /// gives an empty name in Static_GetNameByPath.
    /// </summary>
    [Theory]
    [InlineData("Static_格式化长度为8的数字", "0A0B0C0D", "0D0C0B0A")]
    [InlineData("Static_格式化长度为8的数字", "123", "123")]
    [InlineData("Static_字段不长度", "FF", "000000FF")]
    [InlineData("Static_Unicode2String", @"\u7816\u5757 x\u00e9", "砖块 xé")]
    [InlineData("Static_GetFolderByPaht", @"art\bricks//red.png", "art/bricks")]
    [InlineData("Static_GetNameByPath2", @"art\bricks//red.png", "red")]
    [InlineData("Static_GetNameByPath", "red.png", "")]
    [InlineData("StringMD5", "", "d41d8cd98f00b204e9800998ecf8427e")]
    public void Text_forms(string tool, string text, string expected) =>
        Assert.Equal(expected, typeof(BuildCommonFunction).GetMethod(tool)!.Invoke(null, [text]));

    /// <summary>
    /// The right and bottom edges of solid are exclusive: (7, 8, 10, 10) fills 3 by 2 pixels.
    /// </summary>
    private static SKBitmap Bitmap(int width, int height, SKRectI solid)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(solid, paint);
        return bitmap;
    }
}
