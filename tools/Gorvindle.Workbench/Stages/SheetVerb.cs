/*
 * Plays each stage's board in the running game, takes a screenshot and adds it to a contact sheet
 * with its number and ball count. Draw photographs the board, and a second time with only the
 * held-back rows if there are any, then joins the two pictures. Both shots use the same player, so
 * each must be taken before the next board is played.
 */
using System.CommandLine;
using SkiaSharp;

namespace Gorvindle.Workbench;

/// <summary>Photographs every stage's board in the game, with its held-back rows dimmed above it.</summary>
internal static class SheetVerb
{
    private const int HeldBackRowsShown = 6;
    private const int CellWidth = 190;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var command = new Command("sheet", "Draw all the stages, fifty to a page.") { folder };
        command.SetAction(line => Run(line.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        using var player = Player.StartPlaying();
        using var sheet = new ContactSheet(Path.Combine(folder, "stages"), columns: 10, rows: 5, CellWidth);
        for (var number = 1; number <= ChessData.MaxStage; number++)
        {
            var stage = StageLibrary.Load(number)!;
            using var picture = Draw(player, stage);
            sheet.Add($"{number}: {stage.balls} balls", picture);
        }
    }

    private static SKImage Draw(Player player, MyStageInfo stage)
    {
        using var board = Photograph(player, stage);
        // The strip is sized for nine columns whatever the stage has: a board 900 wide gets 600,
        // which is six rows of nine columns but fewer of seven.
        var (pitch, strip) = ((float)board.Width / stage.column, board.Width * HeldBackRowsShown / 9);
        using var surface = SKSurface.Create(new SKImageInfo(board.Width, board.Height + strip));

        var topRow = Draft.TopRowOf(stage.column);
        // Moving the rows down by topRow puts the first held-back row at 1, where the game can
        // show it as an ordinary board.
        List<StageItem> heldBack =
            [.. stage.items.Where(item => item.y > topRow).Select(item => item with { y = item.y - topRow })];
        if (heldBack.Count > 0)
        {
            using var above = Photograph(player, stage with { items = heldBack });
            using var dimmed = new SKPaint { Color = SKColors.White.WithAlpha(150) };
            // The photograph reaches one cell below the strip, so the board has to be drawn
            // afterwards to cover that part.
            surface.Canvas.DrawImage(above, 0, strip + pitch - above.Height, SKSamplingOptions.Default, dimmed);
        }

        surface.Canvas.DrawImage(board, 0, strip, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    private static SKImage Photograph(Player player, MyStageInfo stage)
    {
        player.PlayBoard(stage);
        using var screen = player.Camera.Snapshot();
        // The snapshot may differ in size from the screen, so board measures are scaled: 1440
        // pixels for a screen width of 720 gives 2.
        var (board, scale) = (player.Stage.chess_content, (float)screen.Width / Screen.Width);
        var size = board.Size * scale;
        var corner = new Vector2(screen.Width - size.X, screen.Height - size.Y) / 2 - board.Position * scale;
        return screen.Subset(SKRectI.Round(SKRect.Create(corner.X, corner.Y, size.X, size.Y)));
    }
}
