using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>
/// The one picture that a <see cref="ScalesAsOne"/> node is drawn as while its scale changes. When pictures are
/// painted aside, it is put together on other threads once all its pieces are painted, and until then the last picture
/// that was ready is shown, or nothing, as when a dialog has only begun to grow in.
/// </summary>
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
    private (Bake Picture, Matrix3x2 ToRest)? _ready;
    private (Bake Picture, Matrix3x2 ToRest)? _aside;
    private long _pieceByPieceFrame = -1;
    private Matrix3x2 _dueToRest;
    private (int Width, int Height) _dueSize;

    /// <summary>What the node is made of at rest, in the device's pixels; the builder fills it each frame.</summary>
    public List<DrawItem> Items { get; private set; } = [];

    /// <summary>
    /// The picture to show and the matrix from its pixels to the device's pixels at rest; null while nothing is to be
    /// drawn. Painted in the same frame by <see cref="Paint"/>, unless pictures are painted aside.
    /// </summary>
    public (Bake Picture, Matrix3x2 ToRest)? Shown => _ready;

    /// <summary>Null while nothing is to be drawn.</summary>
    public Bake? Picture => _ready?.Picture;

    /// <summary>
    /// Whether no picture of it has been ready yet, while one is being painted aside: until then the node is held back
    /// as one picture, even once it stands still, rather than shown piece by piece with stand-ins.
    /// </summary>
    public bool IsWaiting => _ready is null && (_isDue || _aside is not null);

    /// <summary>
    /// Whether, with no picture of it ready, it was drawn piece by piece in the frame before: at rest, or since it
    /// began to move from rest. A dialog that begins to shrink away is drawn so until its one picture is ready, instead
    /// of vanishing for those frames; one that shows again after it was hidden is held back as at its first showing.
    /// </summary>
    public bool WasDrawnPieceByPiece(long frame) => _ready is null && _pieceByPieceFrame == frame - 1;

    /// <summary>Notes that it was drawn piece by piece while no picture of it is ready.</summary>
    public void DrawnPieceByPiece(long frame) => _pieceByPieceFrame = frame;

    /// <summary>Called once a frame with the node's scale: whether it has changed in the last few frames.</summary>
    public bool IsMoving(Vector2 scale)
    {
        _steadyFrames = scale == _lastScale ? Math.Min(_steadyFrames + 1, FramesToSettle) : 0;
        _lastScale = scale;
        return _steadyFrames < FramesToSettle;
    }

    /// <summary>Takes the items just listed; the picture for them is painted by <see cref="Paint"/>.</summary>
    /// <param name="paintsAside">Whether the picture is put together on other threads while frames go on.</param>
    public void Prepare(bool paintsAside)
    {
        TakeAside();
        if ((_ready is not null || _aside is not null || _isDue) && Items.SequenceEqual(_painted))
        {
            return;
        }

        (_painted, Items) = (Items, _painted);
        _isDue = false;
        if (_painted.Count == 0)
        {
            Release();
            return;
        }

        var bounds = _painted[0].Bounds;
        foreach (var item in _painted)
        {
            bounds.Union(item.Bounds);
        }

        var shrink = MathF.Min(1, MathF.Sqrt(MostPixels / ((float)bounds.Width * bounds.Height)));
        _dueSize = (Math.Max(1, (int)(bounds.Width * shrink)), Math.Max(1, (int)(bounds.Height * shrink)));
        _dueToRest = Matrix3x2.CreateScale(1 / shrink) * Matrix3x2.CreateTranslation(bounds.Left, bounds.Top);
        _isDue = true;
        if (!paintsAside)
        {
            // Shown in this frame, and painted before it is drawn.
            Drop(ref _ready);
            _ready = (Bake.Blank(_dueSize.Width, _dueSize.Height), _dueToRest);
        }
    }

    /// <summary>
    /// Puts the pieces together in bands side by side: at once, one painter to a band, or else on other threads, once
    /// every piece is painted and no earlier picture is still being put together.
    /// </summary>
    public void Paint(ItemPainter[] painters, BakeCache bakes)
    {
        if (!_isDue)
        {
            return;
        }

        if (!bakes.PaintsAside)
        {
            _isDue = false;
            if (_ready is var (picture, toRest))
            {
                picture.Adopt(Compose(_painted, picture.Width, picture.Height, toRest, painters));
            }

            return;
        }

        if (_aside is not null || _painted.Exists(static item => item.Bake is { IsReady: false }))
        {
            return;
        }

        _isDue = false;
        var items = _painted.ToArray();
        var (size, dueToRest) = (_dueSize, _dueToRest);
        var blank = Bake.Blank(size.Width, size.Height);
        _aside = (blank, dueToRest);
        bakes.PaintAside(blank, items, () =>
        {
            var own = new ItemPainter[Bands.Most];
            for (var i = 0; i < own.Length; i++)
            {
                own[i] = new ItemPainter();
            }

            try
            {
                return Compose(items, size.Width, size.Height, dueToRest, own);
            }
            finally
            {
                Array.ForEach(own, static painter => painter.Dispose());
            }
        });
    }

    /// <summary>Lets the pictures go, as the node is drawn piece by piece at rest.</summary>
    public void Rest(long frame)
    {
        Release();
        _pieceByPieceFrame = frame;
    }

    /// <summary>Lets the pictures go, as when the node is no longer drawn as one.</summary>
    public void Release()
    {
        Drop(ref _ready);
        Drop(ref _aside);
        _painted.Clear();
        _isDue = false;
    }

    private static SKImage Compose(
        IReadOnlyList<DrawItem> items, int width, int height, Matrix3x2 toRest, ItemPainter[] painters)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var pixels = surface.PeekPixels();
        Matrix3x2.Invert(toRest, out var fromRest);
        var fromDevice = new SKMatrix(fromRest.M11, fromRest.M21, fromRest.M31, fromRest.M12, fromRest.M22, fromRest.M32, 0, 0, 1);
        var count = Math.Min(painters.Length, Bands.For((long)width * height, height));
        Parallel.For(0, count, Bands.Sharing, band =>
        {
            var (top, bottom) = Bands.Rows(0, height, band, count);
            using var rows = Bands.Over(pixels, top, bottom);
            rows.Canvas.Concat(fromDevice);
            for (var i = 0; i < items.Count; i++)
            {
                painters[band].Draw(rows.Canvas, items[i]);
            }
        });

        return surface.Snapshot();
    }

    private static void Drop(ref (Bake Picture, Matrix3x2 ToRest)? picture)
    {
        picture?.Picture.Dispose();
        picture = null;
    }

    /// <summary>Shows the picture put together aside, once it is ready.</summary>
    private void TakeAside()
    {
        if (_aside is { Picture.IsReady: true } done)
        {
            Drop(ref _ready);
            (_ready, _aside) = (done, null);
        }
    }
}
