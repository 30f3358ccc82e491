/*
 * Collects captioned pictures on a page that is created at the first Add, and writes it as a
 * numbered PNG once its grid is full. Dispose writes the last, partly filled page, so a sheet that
 * is not disposed loses it.
 */
using SkiaSharp;

namespace Gorvindle.Workbench;

/// <summary>Lays captioned pictures out in a grid, and writes "<paramref name="stem"/>-N.png" for each page.</summary>
internal sealed class ContactSheet(string stem, int columns, int rows, int cellWidth) : IDisposable
{
    private const int Gap = 10;
    private const int CaptionHeight = 30;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private SKSurface? _page;
    private SKSizeI _cell;
    private int _onPage;
    private int _pageNumber;

    public void Add(string caption, SKImage picture)
    {
        if (_page is null)
        {
            // The page's first picture sets the cell height for the whole page, and others are
            // stretched to it. At a cell width of 450, a 1080 × 1920 picture is 800 high and its
            // cell 460 × 840.
            _cell = new SKSizeI(cellWidth + Gap, cellWidth * picture.Height / picture.Width + CaptionHeight + Gap);
            _page = SKSurface.Create(new SKImageInfo(columns * _cell.Width + Gap, rows * _cell.Height + Gap));
            _page.Canvas.Clear(new SKColor(0x24, 0x24, 0x2C));
        }

        var (x, y) = (Gap + _onPage % columns * _cell.Width, Gap + _onPage / columns * _cell.Height);
        using var font = Typeface.At(18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        _page.Canvas.DrawText(caption, x, y + 20, SKTextAlign.Left, font, ink);
        _page.Canvas.DrawImage(
            picture, SKRect.Create(x, y + CaptionHeight, cellWidth, _cell.Height - CaptionHeight - Gap), Sampling);
        if (++_onPage == columns * rows)
        {
            WritePage();
        }
    }

    public void Dispose() => WritePage();

    private void WritePage()
    {
        if (_page is null)
        {
            return;
        }

        // Rounds up, so five pictures in four columns use two rows; the unused rest is cropped
        // away.
        var usedRows = (_onPage + columns - 1) / columns;
        var used = SKRectI.Create(Math.Min(_onPage, columns) * _cell.Width + Gap, usedRows * _cell.Height + Gap);
        using var image = _page.Snapshot(used);
        Camera.SavePng(image, $"{stem}-{++_pageNumber}.png");
        // With no page left, a Dispose right after a full one writes nothing.
        _page.Dispose();
        (_page, _onPage) = (null, 0);
    }
}
