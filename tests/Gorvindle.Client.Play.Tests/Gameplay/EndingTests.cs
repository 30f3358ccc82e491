/*
 * Checks how a stage ends: the warning and loss at the last row, the revive, and the win with its
 * gold and next stage. Count is set up before the volley and returns a function that tells how
 * often an event came, so the tests can demand exactly one. Raise sends an event as the game
 * would, here the revive. Progress is read from Data, and one test restarts the program to see
 * that it was kept.
 */
using static Gorvindle.Client.Tests.Gameplay.StagePlay;

namespace Gorvindle.Client.Tests.Gameplay;

public sealed class EndingTests
{
    /// <summary>
    /// Each brick has as many hit points as its row number, so the text of what is left shows at
    /// once which rows were cleared.
    /// </summary>
    private const string Tower = "4 . . . . . . | 3 . . . . . . | 2 . . . . . . | 1 . . . . . .";

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1234, 3)]
    [InlineData(1500, 4)]
    public void Gold_is_rounded_up_in_single_precision(int score, int gold) =>
        Assert.Equal(gold, UIMain.GoldFor(score));

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_last_row_warns_then_loses_and_a_replay_starts_afresh(int stage)
    {
        using var player = Start("9 . . 1 . . . | .", stage: stage);
        var (warnings, losses) = (Count(GameEventEnum.LastShootWaring), Count(GameEventEnum.GameOver));

        // The first volley removes the 1 and brings the 9 to row 1, which warns. After the second
        // it has no row left to enter, so the game is lost and the brick stays where it is.
        player.PlayVolley(0);
        Assert.Equal((1, 0), (warnings(), losses()));
        player.PlayVolley(0);
        Assert.Equal((1, 1, "0,1:9"), (warnings(), losses(), player.Board()));
        Assert.Equal((EGameState.eOver, stage), (player.Stage.m_gameState, Data.Instance.CurrentMaxLevel));

        player.Tap(player.AwaitResult().btn_replay);
        Assert.Equal(("0,2:9 3,2:1", 0, true), (player.Board(), player.Stage.totalScore, player.Stage.IsReadyToAim));
    }

    [Theory]
    [InlineData(2, "0,4:4")]
    [InlineData(5, "0,3:3 0,4:4")]
    public void A_revive_clears_the_lowest_rows(int stage, string left)
    {
        // A brick already lies in row 1, so ending the volley without hits loses the game, which a
        // revive needs. It clears three rows on stage 2 but two on stage 5.
        using var player = Start(Tower, stage: stage);
        player.SkipVolley();

        Raise(GameEventEnum.resurgence);

        Assert.Equal((left, true), (player.Board(), player.Stage.IsReadyToAim));
    }

    [Fact]
    public void A_revive_that_clears_the_board_wins_once()
    {
        using var player = Start("B9 B9 9 . . . .");
        var wins = Count(GameEventEnum.StagePass);
        player.SkipVolley();

        Raise(GameEventEnum.resurgence);
        // Leaves time for a second win to be counted, should the clearing and the bombs each
        // report one.
        player.Wait(2);

        Assert.Equal((1, 3, EGameState.eOver), (wins(), Data.Instance.CurrentMaxLevel, player.Stage.m_gameState));
        Assert.Equal(2, CorvaneSDK.GetCurrentMaxLevel());
    }

    /// <summary>
    /// Pickups and bars neither score nor hold up the win. Five bricks give 10 + 20 + 30 + 40 + 50
    /// = 150.
    /// </summary>
    [Theory]
    [InlineData("+ . . 1 . . /", 10)]
    [InlineData(". 9 B9 B1 B9 9 .", 150)]
    [InlineData("B9 B9 . ~ ~ . F9 | 9 . . X1:2x2 ~ . +", 150)]
    public void A_cleared_board_is_won_once_and_the_next_stage_outlasts_the_program(string rows, int score)
    {
        using var player = Start(rows + " | . | .", balls: 9);
        var wins = Count(GameEventEnum.StagePass);

        player.PlayVolley(0);
        Assert.Equal(score, player.Stage.totalScore);
        // Read after the win but before the tap, because the gold is credited on going to the next
        // stage. Scores of 10 and 150 both round up to 1.
        var gold = Saver.GoldNum;
        player.Tap(player.AwaitResult().btn_next);
        Assert.Equal((1, 3, "0,6:99"), (wins(), Data.Instance.CurrentMaxLevel, player.Board()));
        Assert.Equal((gold + 1, 0), (Saver.GoldNum, player.Stage.totalScore));
        Assert.Empty(player.Balls());

        player.Restart();
        player.ReachTitle();
        // The board must be supplied before EnterMain, which loads the stage that was saved.
        Supply(OpenBoard, stage: 3);
        player.EnterMain();
        Assert.Equal((3, true), (player.Stage.m_info!.lv, player.Stage.IsReadyToAim));
    }
}
