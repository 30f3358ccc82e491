using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Gorvindle.Engine;

/// <summary>A shipped SVG file.</summary>
internal sealed class VectorPicture(string path) : Picture
{
    private static readonly ConcurrentDictionary<string, VectorPicture> Known = [];

    // Parsing is not known to be safe on two threads at once, so files are read one at a time.
    private static readonly Lock Reading = new();
    private static int _isReadingAhead;

    private readonly Lazy<Drawing?> _drawing = new(() => Read(path));

    // Read once: the document's picture is behind a lock, and its bounds behind a call into the library, and the size
    // is asked for by every frame that shows the picture.
    public override Vector2 Size => _drawing.Value?.Size ?? Vector2.One;

    public override bool IsMissing => Art is null;

    private SKPicture? Art => _drawing.Value?.Art;

    public static VectorPicture At(string path) => Known.GetOrAdd(path, static path => new VectorPicture(path));

    /// <summary>Reads every shipped SVG file on a background thread, once in a run, so that none is read mid-frame.</summary>
    public static void ReadAllAhead()
    {
        if (Interlocked.Exchange(ref _isReadingAhead, 1) == 1)
        {
            return;
        }

        var root = ShippedFiles.Root;
        var thread = new Thread(() =>
        {
            var files = Directory.Exists(root) ? Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories) : [];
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

    private static Drawing? Read(string path)
    {
        if (ShippedFiles.Locate(path + ".svg") is not { } file)
        {
            return null;
        }

        // The document keeps the file's whole tree of elements, some 60 KB of objects for each, and its picture goes
        // when it goes: the picture is recorded again, which keeps what it draws, and the document let go.
        using var document = ReadDocument(file);
        if (document?.Picture is not { } art)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(art.CullRect).DrawPicture(art);
        return new Drawing(recorder.EndRecording(), new Vector2(art.CullRect.Width, art.CullRect.Height));
    }

    /// <summary>A damaged file is read as none, and so is shown as missing, which is logged where it is painted.</summary>
    private static SKSvg? ReadDocument(string file)
    {
        lock (Reading)
        {
            try
            {
                return SKSvg.CreateFromFile(file);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // Whatever the parser meets: an XML error, or a null reference for a file that is not a picture.
                return null;
            }
        }
    }

    private sealed record Drawing(SKPicture Art, Vector2 Size);
}
