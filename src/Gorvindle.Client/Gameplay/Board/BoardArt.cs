/*
 * Supplies the pictures that BoardTemplate puts on its nodes: some are assets found by path, the
 * others are painted by callbacks that get a canvas and a size. The fixed ones are shared static
 * fields. The ground depends on the stage's grid, so Ground paints through PaintGround and keeps
 * one picture for each pair of column count and gap.
 */
using SkiaSharp;

namespace Gorvindle.Client.Gameplay;

/// <summary>The pictures of the board and of what moves on it.</summary>
internal static class BoardArt
{
    private const float Radius = 18;
    private const float BallGlow = 9;

    public static readonly Picture Ball = Disc(ChessData.ballRadius, BallGlow, Color.White, Color.Rgb(0xD5E4FF));
    public static readonly Picture Ghost = Disc(ChessData.ballRadius, BallGlow, Color.White.WithAlpha(0.55f));
    public static readonly Picture Dot = Disc(6, 0, Color.White.WithAlpha(0.9f));
    public static readonly Picture Warning = Picture.Painted(100, 100, PaintWarning);
    public static readonly Picture Speed = Picture.Asset("art/board/speed");
    public static readonly Picture Shield = Picture.Asset("art/board/shield");
    public static readonly Picture Pointer = Picture.Asset("art/board/pointer");

    private static readonly Color Danger = Color.Rgb(0xFF4D6A);
    private static readonly Dictionary<(int Columns, float Gap), Picture> Grounds = [];

    /// <summary>The board's ground, with the grid and the danger line of a stage of so many columns.</summary>
    public static Picture Ground(int columns, float gap)
    {
        if (!Grounds.TryGetValue((columns, gap), out var ground))
        {
            ground = Grounds[(columns, gap)] =
                Picture.Painted(
                    100, 100, (canvas, size) => PaintGround(canvas, SKRect.Create(size), columns, gap), bleed: 6);
        }

        return ground;
    }

    private static void PaintGround(SKCanvas canvas, SKRect box, int columns, float gap)
    {
        // The frame reaches 6 units past the box, which is the room that the bleed of 6 in Ground
        // allows; change the two together.
        canvas.Fill(box.Inset(-6), Radius + 6, Color.Rgb(0x9585F5), Color.Rgb(0x5646BE));
        canvas.Fill(box, Radius, Color.Rgb(0x120C3A), Color.Rgb(0x1C1554), Color.Rgb(0x281D6B));
        // Keeps the grid and the danger zone inside the rounded corners until Restore; the frame
        // has to be drawn before this, or it would be cut away.
        canvas.SaveAndClip(box, Radius);

        // One cell plus one gap: a width of 1048 with 9 columns and a gap of 4 gives 116, a brick
        // of 112 and its gap. The first line then falls at 118, in the middle of the gap from 116
        // to 120.
        var pitch = (box.Width - gap) / columns;
        var grid = Color.White.WithAlpha(0.05f);
        for (var x = pitch + gap / 2; x < box.Right - gap; x += pitch)
        {
            canvas.Fill(SKRect.Create(x - 1, 0, 2, box.Height), 0, grid);
        }

        // Leaves the bottom row below the line: at a height of 1240 and a pitch of 116 it lies at
        // 1126. The rows are counted upwards from here, so spare height ends up at the top.
        var dangerLine = box.Bottom - pitch + gap / 2;
        for (var y = dangerLine - pitch; y > gap * 4; y -= pitch)
        {
            canvas.Fill(SKRect.Create(0, y - 1, box.Width, 2), 0, grid);
        }

        canvas.Fill(box with { Top = dangerLine }, 0, Danger.WithAlpha(0.16f), Danger.WithAlpha(0.02f));
        for (var x = 12f; x < box.Right; x += 40)
        {
            canvas.Fill(SKRect.Create(x, dangerLine, 24, 4), 2, Danger.WithAlpha(0.8f));
        }

        canvas.Restore();
    }

    private static void PaintWarning(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        var clear = Danger.WithAlpha(0);
        canvas.Fill(box, Radius, clear, clear, Danger.WithAlpha(0.12f), Danger.WithAlpha(0.7f));
    }

    private static Picture Disc(float radius, float glow, params Color[] colours) => Picture.Painted(
        2 * radius,
        2 * radius,
        (canvas, size) =>
        {
            var box = SKRect.Create(size);
            if (glow > 0)
            {
                // The halo follows the alpha of the first colour, so the ghost at 0.55 glows at
                // 0.44 and the ball at 0.8.
                var halo = Color.Rgb(0x8FD8FF).WithAlpha(colours[0].A * 0.8f);
                canvas.Blur(box.Inset(-1), Theme.Capsule, glow / 2.5f, halo);
            }

            canvas.Fill(box, Theme.Capsule, colours);
        },
        bleed: glow);
}
