/*
 * Checks how the text of a stage becomes bricks: their place and size, their colours, rows held
 * back above the board, and the record used past the last stage. Start takes rows from the top
 * down, parted by bars, with "." for an empty cell. Board() writes the bricks back as
 * "column,row:hit points", where the lowest written row is row 1, so a row number falls as a
 * volley moves its brick down.
 */
using static Gorvindle.Client.Tests.Gameplay.StagePlay;

namespace Gorvindle.Client.Tests.Gameplay;

public sealed class BoardTests
{
    [Fact]
    public void Bricks_are_laid_out_over_their_cells()
    {
        using var player = Start("~ ~ ~ . . . . | 9:3x2 ~ ~ . . . 4 | .", balls: 12);

        var (board, block, single) = (player.Stage.chess_content.WorldRect, player.Brick(0, 2), player.Brick(6, 2));
        // Seven columns have eight gaps of 4 around them. A block of 3 by 2 cells also covers the
        // gaps inside it, two across and one up, hence the 8 and the 4 added to its size. Row 2
        // starts two cells and two gaps above the corner.
        var cell = (board.Width - 8 * 4) / 7;
        Assert.Equal("0,2:9 6,2:4", player.Board());
        Assert.Equal(new Vector2(3 * cell + 8, 2 * cell + 4), block.Node.Size, Near);
        var corner = board.Center - new Vector2(board.Width, board.Height) / 2;
        Assert.Equal(corner + new Vector2(4, 2 * cell + 8), block.Node.Position - block.Node.Size / 2, Near);
        Assert.Equal(corner + new Vector2(board.Width - 4 - cell / 2, 2.5f * cell + 8), single.Node.Position, Near);
        Assert.Equal(("关卡   2", "x12"), (player.Stage.stageLvText.Text, player.Stage.CurBallsText.Text));

        static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.1f;
    }

    [Fact]
    public void Held_back_rows_enter_one_a_volley_and_put_off_the_win_also_after_a_restart()
    {
        using var player = Start("7 . . . . . . . . | . 6 . . . . . . . | . . . . 1 . . . . |.|.|.|.|.|.|.|.");

        // The second pass plays the restarted board, which must have its held-back rows again
        // although the first pass used them up.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.Equal("4,9:1", player.Board());
            player.PlayVolley(0);
            // The only brick on the board is gone now, yet the game goes on, because the row with
            // the 6 has just entered at row 9 and the 7 still waits.
            Assert.Equal(("1,9:6", EGameState.ePlayering), (player.Board(), player.Stage.m_gameState));
            player.PlayVolley(0);
            Assert.Equal("0,9:7 1,8:6", player.Board());
            Assert.Empty(player.Stage.residueChessList);
            Raise(GameEventEnum.restartStage);
        }
    }

    /// <summary>
    /// Each digit is the band of the brick in that column. They agree with 6 × hit points /
    /// highest, rounded down and capped at 5: out of 10, 5 gives 3 and 9 gives 5; out of 3, 2 gives
    /// 4.
    /// </summary>
    [Theory]
    [InlineData("1 2 4 5 8 9 10", "0123455")]
    [InlineData("1 2 3 3 3 3 3", "2455555")]
    [InlineData("1 1 1 1 1 1 1", "5555555")]
    public void Bands_spread_over_the_hit_points(string row, string bands)
    {
        using var player = Start(row);

        Assert.Equal(
            bands.Select(band => ChessData.BandColor(band - '0')),
            player.Stage.chessDict.All().Select(brick => brick.chess_bg.Color));
    }

    [Fact]
    public void A_worn_brick_steps_down_the_bands_during_the_volley()
    {
        using var player = Start(". . . 10 . . . | . | .", balls: 5);

        player.Fire(0);
        player.WaitUntil(() => player.Brick(3, 3).HP == 5);

        var brick = player.Brick(3, 3);
        // The band is still measured against the starting 10, so 5 gives band 3. Measured against
        // the highest now left, it would be 5.
        Assert.Equal(("5", ChessData.BandColor(3)), (brick.num!.Text, brick.chess_bg.Color));
    }

    [Fact]
    public void A_picture_keeps_its_colours_and_moves_as_one()
    {
        using var player = Start("1r F4 + 3r . . . | . | .", stage: 10);

        player.PlayVolley(0);

        // The whole row goes from 3 to 2, even the F brick and the pickup, which stand still on
        // other boards.
        Assert.Equal("0,2:1 1,2:4 2,2:1 3,2:2", player.Board());
        Assert.Equal(CommonTools.HexToColor("ff0000"), player.Brick(3, 2).chess_bg.Color);
        Assert.Equal("", player.Brick(0, 2).num!.Text);
    }

    [Fact]
    public void Past_the_last_stage_a_late_record_is_drawn()
    {
        using var player = Player.StartEmpty();

        Assert.Equal(500, ChessData.CheckStage(500));
        // Stages 501 to 700 must each give a record from 300 to 500, both ends included.
        Assert.All(Enumerable.Range(501, 200), stage => Assert.InRange(ChessData.CheckStage(stage), 300, 500));
    }
}
