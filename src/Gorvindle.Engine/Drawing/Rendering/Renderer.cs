using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>
/// Draws the current world on the CPU into a surface that keeps its pixels between frames. Only what changed since
/// the last frame is drawn again.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// After this many large redraws of about the same size, a redraw of less than half the window stays on one
    /// thread.
    /// </summary>
    private const int RepeatsKeptOnOneThread = 3;

    /// <summary>Large redraws that differ by less than an eighth are taken to be the same animation going on.</summary>
    private const int SameSizeShare = 8;

    /// <summary>
    /// A small redraw that costs as much to paint as copying the whole window this many times is shared out as well:
    /// a corner of a dialog a dozen layers deep, or a ring of turned pictures, filtered, take 2 to 3 ms on one thread.
    /// </summary>
    private const int CostShared = 1;

    private static readonly SKColor Letterbox = new(0x0B, 0x0A, 0x1F);

    private readonly BakeCache _bakes = new();
    private readonly DrawListBuilder _builder;
    private readonly ItemPainter[] _painters = [.. Enumerable.Range(0, Bands.Most).Select(_ => new ItemPainter())];
    private readonly SKPixmap _target = new();
    private readonly Action<int> _drawBand;
    private readonly Damage _damage = new();
    /// <summary>The sizes of the last two large redraws.</summary>
    private (long Pixels, long Before) _lastLarge;

    /// <summary>How many large redraws in a row have been about as large as one of the two before.</summary>
    private int _repeats;
    private SKSurface?[] _bands = [];
    private (IntPtr Pixels, SKImageInfo Info, int RowBytes) _banded;

    /// <summary>The rows that the bands of this frame split, and into how many.</summary>
    private (int Top, int Bottom, int Bands) _sharedRows;
    private List<DrawItem> _shown = [];
    private List<DrawItem> _next = [];
    private Viewport _viewport;
    private bool _isSurfaceIntact;

    public Renderer()
    {
        _builder = new DrawListBuilder(_bakes);
        _drawBand = DrawBand;
    }

    /// <summary>
    /// Whether large pictures are painted on other threads while frames go on, shown small and stretched until they
    /// are ready, so that no frame waits for them. Off, every picture is sharp in the first frame that shows it.
    /// </summary>
    public bool PaintsAside
    {
        get => _bakes.PaintsAside;
        set => _bakes.PaintsAside = value;
    }

    /// <summary>Whether some pictures are still being painted aside, and shown by stand-ins.</summary>
    public bool IsPaintingAside => _bakes.IsPaintingAside;

    /// <summary>How many threads painted the last frame.</summary>
    internal int SharedBands { get; private set; } = 1;

    /// <summary>How many pictures, labels and fills the last frame was made of.</summary>
    public int ItemCount => _shown.Count;

    /// <summary>Makes the next frame draw everything, because the surface has lost its pixels.</summary>
    public void Invalidate() => _isSurfaceIntact = false;

    /// <summary>
    /// Brings a surface that keeps its pixels up to date and returns the areas that it had to draw; none if nothing
    /// changed.
    /// </summary>
    public ReadOnlySpan<SKRectI> Draw(SKSurface surface, Viewport viewport)
    {
        if (viewport != _viewport)
        {
            _viewport = viewport;
            _bakes.Dispose();
            Invalidate();
        }

        _bakes.FinishAside();
        _builder.Build(viewport, _next);
        _bakes.PaintNew();
        _builder.PaintFlats(_painters);
        if (_isSurfaceIntact)
        {
            _damage.Compare(CollectionsMarshal.AsSpan(_shown), CollectionsMarshal.AsSpan(_next));
        }
        else
        {
            _damage.SetTo(SKRectI.Create(viewport.Width, viewport.Height));
        }

        (_shown, _next, _isSurfaceIntact) = (_next, _shown, true);
        DrawAreas(surface);
        _bakes.EndFrame();
        return _damage.Areas;
    }

    public void Dispose()
    {
        _bakes.Dispose();
        foreach (var painter in _painters)
        {
            painter.Dispose();
        }

        DropBands();
        _target.Dispose();
    }

    /// <summary>
    /// Draws the damaged areas, in bands side by side when they cover half the window or more, or a quarter of it
    /// unless the large redraws before it have been about as large several times in a row. A dialog that comes to rest
    /// redraws its area once or twice, and one that grows in a larger area every frame, two thirds to three quarters
    /// of the window and nearly the same at the end of its ease, which takes 2 to 3 ms on one thread; rays that turn
    /// behind a dialog redraw a quarter at every step, with smaller redraws between and things that pulse around
    /// them, and a picture that shakes over them makes every other large redraw nearly half. Waking the other threads
    /// for such a redraw costs more than it saves. A smaller redraw is shared out too when its layers cost more to paint than
    /// the whole window once.
    /// </summary>
    private void DrawAreas(SKSurface surface)
    {
        var pixels = 0L;
        foreach (var area in _damage.Areas)
        {
            pixels += (long)area.Width * area.Height;
        }

        var window = (long)_viewport.Width * _viewport.Height;
        var isLarge = pixels >= window / 4;
        if (isLarge)
        {
            _repeats = IsAboutAsLarge(pixels, _lastLarge.Pixels) || IsAboutAsLarge(pixels, _lastLarge.Before)
                ? _repeats + 1
                : 0;
            _lastLarge = (pixels, _lastLarge.Pixels);
        }

        var isShared = pixels >= window / 2
            || (isLarge ? _repeats < RepeatsKeptOnOneThread : PaintingCost() >= window * CostShared);
        SharedBands = 1;
        if (!isShared || !PrepareBands(surface))
        {
            foreach (var area in _damage.Areas)
            {
                DrawArea(surface.Canvas, area, _painters[0]);
            }

            return;
        }

        var (top, bottom) = (int.MaxValue, 0);
        foreach (var area in _damage.Areas)
        {
            (top, bottom) = (Math.Min(top, area.Top), Math.Max(bottom, area.Bottom));
        }

        _sharedRows = (top, bottom, Math.Min(_bands.Length, bottom - top));
        SharedBands = _sharedRows.Bands;
        Bands.Share(_sharedRows.Bands, _drawBand);
    }

    /// <summary>About what the damaged areas cost to paint, in pixels copied.</summary>
    private long PaintingCost()
    {
        var cost = 0L;
        foreach (var area in _damage.Areas)
        {
            foreach (ref readonly var item in CollectionsMarshal.AsSpan(_shown))
            {
                var painted = SKRectI.Intersect(area, item.Bounds);
                cost += (long)painted.Width * painted.Height * item.CostPerPixel;
            }
        }

        return cost;
    }

    private static bool IsAboutAsLarge(long pixels, long other) => Math.Abs(pixels - other) <= other / SameSizeShare;

    private void DrawBand(int band)
    {
        var canvas = _bands[band]!.Canvas;
        var (top, bottom) = Bands.Rows(_sharedRows.Top, _sharedRows.Bottom, band, _sharedRows.Bands);
        foreach (var area in _damage.Areas)
        {
            DrawArea(canvas, area with { Top = Math.Max(area.Top, top), Bottom = Math.Min(area.Bottom, bottom) }, _painters[band]);
        }
    }

    /// <summary>
    /// Makes a surface for each band over all the surface's pixels, unless they are there already: the bands split the
    /// rows of the damaged areas, wherever they are.
    /// </summary>
    private bool PrepareBands(SKSurface surface)
    {
        if (!surface.PeekPixels(_target))
        {
            return false;
        }

        var banded = (_target.GetPixels(), _target.Info, _target.RowBytes);
        if (banded != _banded)
        {
            DropBands();
            _banded = banded;
            _bands = new SKSurface?[Math.Min(Bands.Most, _target.Height)];
            for (var band = 0; band < _bands.Length; band++)
            {
                _bands[band] = Bands.Over(_target, 0, _target.Height);
            }
        }

        return true;
    }

    private void DropBands()
    {
        foreach (var band in _bands)
        {
            band?.Dispose();
        }

        (_bands, _banded) = ([], default);
    }

    /// <summary>Draws an area without what its foremost large opaque picture hides.</summary>
    private void DrawArea(SKCanvas canvas, SKRectI area, ItemPainter painter)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var items = CollectionsMarshal.AsSpan(_shown);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var hidden = items[i].Hides(area);
            if (hidden == area || hidden.Width * hidden.Height >= OpaqueCore.LeastPixels)
            {
                Paint(canvas, hidden, items[i..], painter, isFirstOpaque: true);
                DrawArea(canvas, area with { Bottom = hidden.Top }, painter);
                DrawArea(canvas, area with { Top = hidden.Bottom }, painter);
                DrawArea(canvas, hidden with { Left = area.Left, Right = hidden.Left }, painter);
                DrawArea(canvas, hidden with { Left = hidden.Right, Right = area.Right }, painter);
                return;
            }
        }

        Paint(canvas, area, items, painter, isFirstOpaque: false);
    }

    private static void Paint(
        SKCanvas canvas, SKRectI area, ReadOnlySpan<DrawItem> items, ItemPainter painter, bool isFirstOpaque)
    {
        canvas.Save();
        canvas.ClipRect(area);
        if (isFirstOpaque)
        {
            painter.Overwrite(canvas, items[0]);
            items = items[1..];
        }
        else
        {
            canvas.Clear(Letterbox);
        }

        foreach (ref readonly var item in items)
        {
            if (item.Bounds.IntersectsWith(area))
            {
                painter.Draw(canvas, item);
            }
        }

        canvas.Restore();
    }
}
