using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Gorvindle.Engine;

/// <summary>A shipped SVG file.</summary>
internal sealed class VectorPicture(string path) : Picture
{
    private static readonly ConcurrentDictionary<string, VectorPicture> Known = [];

    private readonly Lazy<SKSvg?> _svg = new(() => Read(path));

    public override Vector2 Size => Art is { } art ? new Vector2(art.CullRect.Width, art.CullRect.Height) : Vector2.One;

    public override bool IsMissing => Art is null;

    private SKPicture? Art => _svg.Value?.Picture;

    public static VectorPicture At(string path) => Known.GetOrAdd(path, static path => new VectorPicture(path));

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (Art is not { } art)
        {
            Diagnostics.Error($"The picture {path} is missing.");
            return;
        }

        canvas.Save();
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(art);
        canvas.Restore();
    }

    public override string ToString() => path;

    private static SKSvg? Read(string path) =>
        ShippedFiles.Locate(path + ".svg") is { } file ? SKSvg.CreateFromFile(file) : null;
}
