using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Gorvindle.Sandbox;

/// <summary>The game's own icons as PNG files: by their names, and under the content host's names for them.</summary>
internal static class PictureRoutes
{
    public const string Folder = "/pictures";

    private const int Size = 256;

    private static readonly ConcurrentDictionary<string, byte[]> Drawn = [];

    public static void Map(WebApplication app) => app.MapGet(Folder + "/{**file}", async context =>
    {
        var file = $"{context.Request.RouteValues["file"]}";
        if (!file.EndsWith(".png") || Embedded.Texts($"icons/{IconFor(file[..^4])}.svg").ToList() is not [var svg])
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = "image/png";
        await context.Response.Body.WriteAsync(Drawn.GetOrAdd(svg, Draw));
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

    private static byte[] Draw(string source)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(source)!;
        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
