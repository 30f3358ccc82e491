/*
 * Supplies the bricks' pictures, most of them painted with Skia and a few loaded as assets. Static
 * fields hold the pictures that don't depend on a corner, while triangles are made on first
 * request and kept in a dictionary. The painters build depth from layers: a dark shape first, then
 * lighter ones in smaller boxes, so that a strip of the dark one stays visible. Flashes and gloss
 * are pictures of their own, which the templates lay over the face.
 */
using SkiaSharp;

namespace Gorvindle.Client.Gameplay;

/// <summary>The pictures of the bricks. The plain ones are grey, and take their colour from the image's tint.</summary>
internal static class BrickArt
{
    private const float Cell = ChessData.normalChessSizeX;
    private const float Radius = 14;

    public static readonly Color Ink = Color.Rgb(0x1B1445);

    /// <summary>
    /// Under a tint the rim, at 1, shows the colour in full, and the side, at 0.56, shows a darker
    /// shade of it.
    /// </summary>
    public static readonly Picture Plain = Block(Grey(1), Grey(0.97f), Grey(0.82f), Grey(0.56f));
    public static readonly Picture Hot =
        Block(Color.Rgb(0xFFB199), Color.Rgb(0xFF6A55), Color.Rgb(0xEE3B44), Color.Rgb(0xA81830));
    public static readonly Picture Hazard =
        Block(Color.Rgb(0xFFC2F0), Color.Rgb(0xF565CF), Color.Rgb(0xC934B4), Color.Rgb(0x821B85));
    public static readonly Picture Steel = Picture.Painted(Cell, Cell, PaintSteel);
    public static readonly Picture Flash =
        Picture.Painted(Cell, Cell, (canvas, size) => canvas.Fill(SKRect.Create(size), Radius, FlashColor));

    /// <summary>The white highlights of a block. They lie over it, since a tint can only darken.</summary>
    public static readonly Picture Gloss = Picture.Painted(Cell, Cell, PaintGloss);

    public static readonly Picture Bar = Surfaces.Bar(Theme.Calm);
    public static readonly Picture PickupGlow = Picture.Painted(Cell, Cell, (canvas, size) =>
        canvas.Glow(new SKPoint(size.Width / 2, size.Height / 2), size.Width / 2, Color.Rgb(0xB6FF6B)));

    public static readonly Picture Bomb = Picture.Asset("art/board/brick-bomb");
    public static readonly Picture ExtraBall = Picture.Asset("art/board/extra-ball");
    public static readonly Picture Scatter = Picture.Asset("art/board/scatter");

    private static readonly Dictionary<(Vector2 Corner, bool IsFlash), Picture> Triangles = [];

    /// <summary>
    /// As a property it has its value whenever a painter reads it; a static field declared down
    /// here would still be unset while the pictures above are initialised.
    /// </summary>
    private static Color FlashColor => Color.White.WithAlpha(0.85f);

    /// <summary>The size of the number on a block whose shorter side spans so many cells.</summary>
    public static float NumberSize(float cells) => 42 + 30 * (cells - 1);

    /// <summary>The triangle that fills a corner, given as (±1, ±1) with y up.</summary>
    public static Picture Triangle(Vector2 corner) => Triangle(corner, isFlash: false);

    public static Picture TriangleFlash(Vector2 corner) => Triangle(corner, isFlash: true);

    private static Color Grey(float level) => new(level, level, level);

    private static Picture Block(Color rim, Color top, Color foot, Color side) =>
        Picture.Painted(Cell, Cell, (canvas, size) => PaintBlock(canvas, SKRect.Create(size), rim, top, foot, side));

    /// <summary>
    /// The order matters, since each layer covers part of the one before: side, then rim, then top.
    /// The last radius shrinks by the same 4 as the inset, from 14 to 10, which keeps the inner
    /// corners parallel to the outer ones.
    /// </summary>
    private static void PaintBlock(SKCanvas canvas, SKRect box, Color rim, Color top, Color foot, Color side)
    {
        canvas.Fill(box, Radius, side);
        canvas.Fill(box.Inset(0, 0, 7), Radius, rim, foot);
        canvas.Fill(box.Inset(4, 7, 10), Radius - 4, top, foot);
    }

    private static void PaintGloss(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        // The strip drawn next has square corners, so the clip trims it to the block's rounding.
        // The box starts at 0, so a Bottom of 7 makes the strip 7 high along the top edge.
        canvas.SaveAndClip(box, Radius);
        canvas.Fill(box with { Bottom = 7 }, 0, Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.45f));
        canvas.Restore();
        var sheen = box.Inset(6, 10, size.Height * 0.54f);
        canvas.Fill(sheen, Radius - 5, Color.White.WithAlpha(0.38f), Color.White.WithAlpha(0.08f));
        canvas.Fill(SKRect.Create(11, 14, 18, 7), 4, Color.White.WithAlpha(0.85f));
    }

    private static void PaintSteel(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        PaintBlock(canvas, box, Color.Rgb(0xF2F6FF), Color.Rgb(0xC3CDE6), Color.Rgb(0x98A5C8), Color.Rgb(0x56608A));
        foreach (var x in (float[])[box.Left + 14, box.Right - 14])
        {
            foreach (var y in (float[])[box.Top + 16, box.Bottom - 20])
            {
                // A box 10 wide with a radius of 5 comes out as a circle centred on (x, y).
                canvas.Fill(SKRect.Create(x - 5, y - 5, 10, 10), 5, Color.Rgb(0x4A547E), Color.Rgb(0x8591B8));
            }
        }
    }

    /// <summary>
    /// The key holds the corner and the flash flag, so the four corners need at most eight
    /// pictures.
    /// </summary>
    private static Picture Triangle(Vector2 corner, bool isFlash)
    {
        if (!Triangles.TryGetValue((corner, isFlash), out var picture))
        {
            picture = Triangles[(corner, isFlash)] = Picture.Painted(Cell, Cell, (canvas, size) =>
            {
                if (isFlash)
                {
                    PaintTriangle(canvas, SKRect.Create(size), corner, FlashColor);
                    return;
                }

                // The darker triangle goes first and the lighter one then leaves a strip of it
                // showing, which gives the same depth as on a block.
                PaintTriangle(canvas, SKRect.Create(size), corner, Grey(0.62f));
                PaintTriangle(canvas, SKRect.Create(size).Inset(0, 0, 7), corner, Grey(1), Grey(0.92f), Grey(0.86f));
            });
        }

        return picture;
    }

    private static void PaintTriangle(SKCanvas canvas, SKRect box, Vector2 corner, params Color[] colours)
    {
        // Drawn inside the collider's outline by the width of the edge that rounds it off.
        const float Edge = 5;
        // Moving the three sides of a right triangle with equal legs inwards by Edge shifts its
        // sharp tips by Edge * (1 + √2), roughly 2.4 times as far; here that is 12.
        const float Tip = Edge * 2.4f;
        var (near, far) = corner.X < 0 ? (box.Left + Edge, box.Right - Tip) : (box.Right - Edge, box.Left + Tip);
        // The corner has y up but the canvas has y down, so a negative Y picks the bottom. In a
        // box of 100, corner (-1, -1) gives near 5, far 88, level 95 and apex 12: the right angle
        // lies at the bottom left.
        var (level, apex) = corner.Y < 0 ? (box.Bottom - Edge, box.Top + Tip) : (box.Top + Edge, box.Bottom - Tip);
        canvas.Fill($"M{near} {level} H{far} L{near} {apex} Z", Edge, colours);
    }
}
