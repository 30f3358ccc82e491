/*
 * Tests the bots that play stages for other tests, on boards written as text. A board is laid on a
 * running player, and a bot then aims once or plays the stage to its outcome.
 */
namespace Gorvindle.Client.Tests;

public sealed class AimingBotTests
{
    [Fact]
    public void The_bot_saves_the_last_row_first_and_its_thinking_leaves_no_mark()
    {
        using var player = Player.StartPlaying();
        player.PlayBoard("""
            stage 2 balls 10
            9 9 9 9 . . .
            . B2 . . . + .
            . . . . . . .
            . . . . . . .
            . . . . . . 8
            """);
        // Aiming alone must not change the live stage, so hit points and layers are compared
        // before and after, ahead of the volley that does change them.
        var before = Board();
        new AimingBot().Aim(player.Stage);
        Assert.Equal(before, Board());

        Assert.True(player.PlayStage(new AimingBot()).IsWon);

        List<(int, Layer)> Board() => player.Stage.chessDict.All().ConvertAll(brick => (brick.HP, brick.Node.Layer));
    }

    [Fact]
    public void A_hopeless_stage_is_reported_as_lost_and_an_endless_volley_is_called_back()
    {
        using var player = Player.StartPlaying();

        // So many balls that the last has not left when the player's patience ends.
        player.PlayBoard("stage 2 balls 5000\n99999 . . . . . .");

        Assert.Equal(new StageOutcome(IsWon: false, Volleys: 1, Recalls: 1), player.PlayStage(new RandomAimer(1)));
    }

    [Fact]
    public void Winning_a_stage_gives_up_after_its_tries()
    {
        using var player = Player.StartPlaying();
        // One ball cannot wear down 99999 hit points, so each try ends without a win and the
        // helper must throw.
        player.PlayBoard("stage 2 balls 1\n99999 . . . . . .");

        var failure = Assert.Throws<InvalidOperationException>(player.WinStage);

        Assert.Contains("was not won", failure.Message);
    }
}
