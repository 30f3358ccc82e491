using System.Collections.Concurrent;
using SkiaSharp;

namespace Gorvindle.Sandbox;

/// <summary>
/// The game's own icons as PNG files, by their names and under the content host's names for them; and the pictures of
/// the sample apps that the game promotes, under "promotion/".
/// </summary>
internal static class PictureRoutes
{
    public const string Folder = "/pictures";

    private const string PromotionFolder = "promotion/";
    private const int IconSize = 256;

    /// <summary>The longer side of a promotion picture, which fills a banner across the screen.</summary>
    private const int PromotionSize = 960;

    private static readonly ConcurrentDictionary<string, byte[]> Drawn = [];

    public static void Map(WebApplication app) => app.MapGet(Folder + "/{**file}", async context =>
    {
        var file = $"{context.Request.RouteValues["file"]}";
        var name = file.EndsWith(".png") ? file[..^4] : "";
        var isPromotion = name.StartsWith(PromotionFolder);
        var source = isPromotion ? $"{name}.skp" : $"icons/{IconFor(name)}.skp";
        var size = isPromotion ? PromotionSize : IconSize;
        if (name == "" || !Embedded.Has(source))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = "image/png";
        await context.Response.Body.WriteAsync(Drawn.GetOrAdd(source, source => Draw(source, size)));
    });

    private static string IconFor(string name) => name switch
    {
        "UI_zhengdianmiaosha" or "ZJM_miaosha" => "coins",
        "1a5f3e57-4926-4cfb-9f5a-746e9398492b" or "dlmh_icon" => "gift",
        "fenzhonghongbao" or "ZJM_fenzhonghongbao01" or "piaofuhongbao" or "ZJM_piaofuhongbao" => "red-bag",
        "red_bag" or "img/748c04e1-b6b2-4045-b363-76e4177c7e5c" or "ZJM_jieti" => "red-bag-open",
        "red_bag11111" => "avatar",
        _ => name,
    };

    /// <summary>Keeps the picture's shape, with its longer side <paramref name="size"/> pixels long.</summary>
    private static byte[] Draw(string source, int size)
    {
        using var file = Embedded.File(source);
        using var picture = SKPicture.Deserialize(file) ?? throw new InvalidDataException($"{source} is damaged.");
        var bounds = picture.CullRect;
        var scale = size / Math.Max(bounds.Width, bounds.Height);
        using var bitmap = new SKBitmap((int)MathF.Round(bounds.Width * scale), (int)MathF.Round(bounds.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
