/*
 * Bakes each drawn label and image into a bitmap at its on-screen pixel size, so that drawing
 * costs one unscaled copy per item. The constructor walks the scene once and fills the list
 * through Add, which has Bake paint whatever is not yet cached; Draw then only replays that list
 * in the order found. Later changes to the scene do not show.
 */
using SkiaSharp;

namespace Gorvindle.Workbench;

/// <summary>The pictures and labels that are on screen now, baked once and then drawn with nothing but Skia.</summary>
internal sealed class Floor : IDisposable
{
    private static readonly Viewport View = new(720, 1280);
    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    private readonly SKSurface _surface = NewSurface(View.Width, View.Height);
    /// <summary>
    /// Owns the images. The list below may hold one image several times, so disposal goes through
    /// this dictionary and frees each once.
    /// </summary>
    private readonly Dictionary<(object Content, Vector2 Size), SKImage> _bakes = [];
    private readonly List<(SKImage Image, Vector2 Corner)> _items = [];

    public Floor()
    {
        foreach (var graphic in Scenes.FindAll<Graphic>().Where(Player.IsDrawn))
        {
            if (graphic is Label { Text: not "" } label)
            {
                Add(label.Node, label.TextBox, label.Text, Lettering(label));
            }
            else if (graphic is Image { Picture: { } picture })
            {
                Add(graphic.Node, graphic.Node.Rect, picture, picture);
            }
        }
    }

    public void Draw()
    {
        var canvas = _surface.Canvas;
        foreach (var (image, corner) in _items)
        {
            canvas.DrawImage(image, corner.X, corner.Y, Nearest);
        }
    }

    public void Dispose()
    {
        foreach (var image in _bakes.Values)
        {
            image.Dispose();
        }

        _surface.Dispose();
    }

    private static SKSurface NewSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    private static Picture Lettering(Label label) => Picture.Painted(1, 1, (canvas, size) =>
    {
        using var font = Typeface.At(label.ShownFontSize);
        using var paint = new SKPaint { Color = label.Color };
        canvas.DrawText(label.PlainText, 0, size.Height * 0.8f, SKTextAlign.Left, font, paint);
    });

    private static SKImage Bake(Picture picture, Rect box, Vector2 pixels)
    {
        using var surface = NewSurface((int)pixels.X, (int)pixels.Y);
        // Pixels per unit of the box with its bleed. The translation that follows is in those
        // units and moves the box's corner in by the bleed, so that paint spilling over the edge
        // is kept.
        var scale = pixels / box.Grown(picture.Bleed).Size;
        surface.Canvas.Scale(scale.X, scale.Y);
        surface.Canvas.Translate(picture.Bleed, picture.Bleed);
        picture.Paint(surface.Canvas, new SKSize(box.Width, box.Height));
        return surface.Snapshot();
    }

    private void Add(Node node, Rect box, object content, Picture picture)
    {
        var size = box.Grown(picture.Bleed).Size * Vector2.Abs(node.WorldScale) * View.PixelsPerUnit;
        // At least one pixel each way, as Skia makes no surface of zero width or height.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size));
        if (!_bakes.TryGetValue((content, pixels), out var image))
        {
            image = _bakes[(content, pixels)] = Bake(picture, box, pixels);
        }

        // Whole pixels keep the copy sharp: a centre at 100.4 with a width of 30 gives 85.4, so
        // 85.
        _items.Add((image, Vector2.Round(View.ToPixel(node.ToWorld(box.Center)) - pixels / 2)));
    }
}
