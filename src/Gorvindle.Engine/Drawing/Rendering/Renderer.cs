using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>
/// Draws the current world on the CPU into a surface that keeps its pixels between frames. Only what changed since
/// the last frame is drawn again.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor Letterbox = new(0x0B, 0x0A, 0x1F);

    private readonly BakeCache _bakes = new();
    private readonly DrawListBuilder _builder;
    private readonly ItemPainter _painter = new();
    private readonly Damage _damage = new();
    private List<DrawItem> _shown = [];
    private List<DrawItem> _next = [];
    private Viewport _viewport;
    private bool _isSurfaceIntact;

    public Renderer() => _builder = new DrawListBuilder(_bakes);

    /// <summary>How many pictures, labels and fills the last frame was made of.</summary>
    public int ItemCount => _shown.Count;

    /// <summary>Makes the next frame draw everything, because the surface has lost its pixels.</summary>
    public void Invalidate() => _isSurfaceIntact = false;

    /// <summary>
    /// Brings the surface up to date and returns the areas that it had to draw; none if nothing changed.
    /// </summary>
    public ReadOnlySpan<SKRectI> Draw(SKCanvas canvas, Viewport viewport)
    {
        if (viewport != _viewport)
        {
            _viewport = viewport;
            _bakes.Dispose();
            Invalidate();
        }

        _builder.Build(viewport, _next);
        _bakes.PaintNew();
        _builder.PaintFlats(_painter);
        if (_isSurfaceIntact)
        {
            _damage.Compare(CollectionsMarshal.AsSpan(_shown), CollectionsMarshal.AsSpan(_next));
        }
        else
        {
            _damage.SetTo(SKRectI.Create(viewport.Width, viewport.Height));
        }

        (_shown, _next, _isSurfaceIntact) = (_next, _shown, true);
        foreach (var area in _damage.Areas)
        {
            DrawArea(canvas, area);
        }

        _bakes.EndFrame();
        return _damage.Areas;
    }

    public void Dispose()
    {
        _bakes.Dispose();
        _painter.Dispose();
    }

    /// <summary>Draws an area without what its foremost large opaque picture hides.</summary>
    private void DrawArea(SKCanvas canvas, SKRectI area)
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
                Paint(canvas, hidden, items[i..], isFirstOpaque: true);
                DrawArea(canvas, area with { Bottom = hidden.Top });
                DrawArea(canvas, area with { Top = hidden.Bottom });
                DrawArea(canvas, hidden with { Left = area.Left, Right = hidden.Left });
                DrawArea(canvas, hidden with { Left = hidden.Right, Right = area.Right });
                return;
            }
        }

        Paint(canvas, area, items, isFirstOpaque: false);
    }

    private void Paint(SKCanvas canvas, SKRectI area, ReadOnlySpan<DrawItem> items, bool isFirstOpaque)
    {
        canvas.Save();
        canvas.ClipRect(area);
        if (isFirstOpaque)
        {
            _painter.Overwrite(canvas, items[0]);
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
                _painter.Draw(canvas, item);
            }
        }

        canvas.Restore();
    }
}
