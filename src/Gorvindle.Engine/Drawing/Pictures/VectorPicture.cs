using System.Collections.Concurrent;
using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>A shipped picture: the drawing of an SVG file, recorded when the game was built.</summary>
internal sealed class VectorPicture(string path) : Picture
{
    /// <summary>The ending of a shipped picture's file.</summary>
    public const string Ending = ".skp";

    private static readonly ConcurrentDictionary<string, VectorPicture> Known = [];
    private static int _isReadingAhead;

    private readonly Lazy<Drawing?> _drawing = new(() => Read(path));

    // Read once: its bounds are behind a call into the library, and the size is asked for by every frame that shows
    // the picture.
    public override Vector2 Size => _drawing.Value?.Size ?? Vector2.One;

    public override bool IsMissing => Art is null;

    private SKPicture? Art => _drawing.Value?.Art;

    public static VectorPicture At(string path) => Known.GetOrAdd(path, static path => new VectorPicture(path));

    /// <summary>Reads every shipped picture on a background thread, once in a run, so that none is read mid-frame.</summary>
    public static void ReadAllAhead()
    {
        if (Interlocked.Exchange(ref _isReadingAhead, 1) == 1)
        {
            return;
        }

        var root = ShippedFiles.Root;
        var thread = new Thread(() =>
        {
            var files = Directory.Exists(root) ? Directory.GetFiles(root, "*" + Ending, SearchOption.AllDirectories) : [];
            foreach (var file in files.Order(StringComparer.Ordinal))
            {
                var path = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
                _ = At(path).Art;
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Pictures read ahead",
        };
        thread.Start();
    }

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

    /// <summary>A damaged file is read as none, and so is shown as missing, which is logged where it is painted.</summary>
    private static Drawing? Read(string path)
    {
        if (ShippedFiles.Locate(path + Ending) is not { } file)
        {
            return null;
        }

        using var stream = File.OpenRead(file);
        var art = SKPicture.Deserialize(stream);
        if (art is not { CullRect: { IsEmpty: false } bounds })
        {
            art?.Dispose();
            return null;
        }

        return new Drawing(art, new Vector2(bounds.Width, bounds.Height));
    }

    private sealed record Drawing(SKPicture Art, Vector2 Size);
}
