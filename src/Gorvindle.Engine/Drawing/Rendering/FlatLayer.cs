using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>The one picture that a <see cref="ScalesAsOne"/> node is drawn as while its scale changes.</summary>
internal sealed class FlatLayer
{
    private const int FramesToSettle = 3;

    /// <summary>
    /// A picture larger than this is painted at a lower resolution: it is only shown while it moves, and stretching
    /// it costs by the pixel. About a 720 × 1280 window's worth.
    /// </summary>
    private const float MostPixels = 720 * 1280;

    private List<DrawItem> _painted = [];
    private Vector2 _lastScale = new(float.NaN);
    private int _steadyFrames;
    private bool _isDue;

    /// <summary>What the node is made of at rest, in the device's pixels; the builder fills it each frame.</summary>
    public List<DrawItem> Items { get; private set; } = [];

    /// <summary>Null while nothing is to be drawn.</summary>
    public Bake? Picture { get; private set; }

    /// <summary>From the picture's pixels to the device's pixels at rest.</summary>
    public Matrix3x2 ToRest { get; private set; }

    /// <summary>Called once a frame with the node's scale: whether it has changed in the last few frames.</summary>
    public bool IsMoving(Vector2 scale)
    {
        _steadyFrames = scale == _lastScale ? Math.Min(_steadyFrames + 1, FramesToSettle) : 0;
        _lastScale = scale;
        return _steadyFrames < FramesToSettle;
    }

    /// <summary>Makes the picture ready for the items just listed; it is painted by <see cref="Paint"/>.</summary>
    public void Prepare()
    {
        if (Picture is not null && Items.SequenceEqual(_painted))
        {
            return;
        }

        Release();
        (_painted, Items) = (Items, _painted);
        if (_painted.Count == 0)
        {
            return;
        }

        var bounds = _painted[0].Bounds;
        foreach (var item in _painted)
        {
            bounds.Union(item.Bounds);
        }

        var shrink = MathF.Min(1, MathF.Sqrt(MostPixels / ((float)bounds.Width * bounds.Height)));
        var (width, height) = (Math.Max(1, (int)(bounds.Width * shrink)), Math.Max(1, (int)(bounds.Height * shrink)));
        ToRest = Matrix3x2.CreateScale(1 / shrink) * Matrix3x2.CreateTranslation(bounds.Left, bounds.Top);
        Picture = Bake.Blank(width, height);
        _isDue = true;
    }

    /// <summary>Puts the pieces together in bands side by side, one painter to a band.</summary>
    public void Paint(ItemPainter[] painters)
    {
        if (!_isDue || Picture is null)
        {
            return;
        }

        _isDue = false;
        using var surface = SKSurface.Create(
            new SKImageInfo(Picture.Width, Picture.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var pixels = surface.PeekPixels();
        Matrix3x2.Invert(ToRest, out var fromRest);
        var fromDevice = new SKMatrix(fromRest.M11, fromRest.M21, fromRest.M31, fromRest.M12, fromRest.M22, fromRest.M32, 0, 0, 1);
        var count = Math.Min(painters.Length, Bands.For((long)Picture.Width * Picture.Height, Picture.Height));
        Parallel.For(0, count, Bands.Sharing, band =>
        {
            var (top, bottom) = Bands.Rows(0, Picture.Height, band, count);
            using var rows = Bands.Over(pixels, top, bottom);
            rows.Canvas.Concat(fromDevice);
            foreach (var item in _painted)
            {
                painters[band].Draw(rows.Canvas, item);
            }
        });

        Picture.Adopt(surface.Snapshot());
    }

    /// <summary>Lets the picture go, once the node is drawn piece by piece again.</summary>
    public void Release()
    {
        Picture?.Dispose();
        Picture = null;
        _painted.Clear();
        _isDue = false;
    }
}
