/*
 * Plays a short board to a win or a loss and checks what the ways out of the result panel do to
 * the gold, the stage number and the board. Finish fires one volley straight up, waits for the
 * panel and clears the offers that cover it, so that its buttons can be tapped afterwards.
 */
namespace Gorvindle.Client.Tests.Gameplay;

public sealed class ResultPanelTests
{
    [Fact]
    public void Going_on_after_a_win_pays_once_and_flies_the_gold_from_the_panel_to_the_bar()
    {
        using var player = Player.StartPlaying();
        Saver.GoldNum = 7;
        var panel = Finish(player, "stage 3 balls 5\n. . . 1 . . .\n. . . . . . .\n. . . . . . .");
        Assert.True(player.Sees("获得积分：10") && player.Sees("赢得金币：1"));
        // Shows the same win a second time. The gold must still go from 7 to 8 and not to 9.
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_StagePass, new StagePassArgs(3, true, 10, 1));
        player.DeclineOffers();
        // Read before the tap, which closes the panel.
        var start = panel.goldStartPos.Position;

        player.Tap(panel.btn_next);

        // Single also proves the amount: one gold won means exactly one active coin.
        var coin = Scenes.Find<UIAnim>()!.goldParent.Children.Single(node => node.Active);
        Assert.True(Vector2.Distance(start, coin.Position) < 1);
        Assert.Equal((8, 4, false), (Saver.GoldNum, player.Stage.startStageLv, panel.Node.Active));
        player.WaitUntil(() => player.Stage.gold_text.Text == "8");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_loss_a_replay_or_a_revive_plays_the_same_stage_and_pays_nothing(bool revives)
    {
        using var player = Player.StartPlaying();
        var panel = Finish(player, "stage 3 balls 1\n9 . . . . . .\n. . . . . . .\n. . . . . . .\n9 . . . . . .");
        Assert.True(player.Sees("赢得金币：0"));
        Assert.False(panel.btn_next.IsRunning);

        if (revives)
        {
            panel.OnResurgenceVideoWatched();
        }
        else
        {
            player.Tap(panel.btn_replay);
        }

        Assert.Equal((0, 3, false), (Saver.GoldNum, player.Stage.startStageLv, panel.Node.Active));
        Assert.Equal(EGameState.ePlayering, player.Stage.m_gameState);
        // The board starts with two bricks. A replay brings both back, while a revive plays on
        // with one of them gone.
        Assert.Equal(revives ? 1 : 2, player.Stage.chessDict.All().Count);
    }

    private static UIStagePass Finish(Player player, string board)
    {
        player.PlayBoard(board);
        player.PlayVolley(0);
        player.WaitUntil(() => Scenes.Find<UIStagePass>() is not null);
        player.Wait(1.2f);
        player.DeclineOffers();
        return Scenes.Find<UIStagePass>()!;
    }
}
