namespace Gorvindle.Client.Tests;

public sealed class LadderRoadTests : LadderPlay
{
    [Fact]
    public void ANewPlayerWinsOpensBagsWithdrawsAndKeepsItAllOverARestart()
    {
        WinAndOpenTheBag();
        Player.Tap(Scenes.Find<UIStagePass>()!.btn_next);
        Player.Wait(2);
        WinAndOpenTheBag();

        // The first rung's tasks are met now, so its panel comes up by itself.
        Player.AwaitPanel<BalancePanel>(PanelDefined.RedBagBalancePanel);
        var balance = CorvaneSDK.RedBag.Balance;
        TapWithdraw();
        ReachLoginAndAnswer(accept: true);
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        Assert.Equal((1, 30), Booked);

        // Quitting on the success panel must not lose the rung.
        Player.Restart();
        Player.EnterMain();
        Player.Tap(Scenes.Find<BalanceButton>()!);
        Player.AwaitPanel<BalancePanel>(PanelDefined.RedBagBalancePanel);
        Assert.Equal((1, balance), (LastRung, CorvaneSDK.RedBag.Balance));
        Assert.Equal(2, Ladder.currentSelectCfg!.DataIndex);
        Assert.True(RuntimeData.StepRedBagItemMap![1].IsYT);
    }

    private void WinAndOpenTheBag()
    {
        var before = CorvaneSDK.RedBag.Balance;
        Player.WinStage();
        Player.AwaitPanel<CloseRedBagCompt>(PanelDefined.CloseRedBagPanel).onOpenRedBag();
        Player.WatchVideo();
        Close(PanelDefined.RewardRedBagPanel);
        Assert.True(CorvaneSDK.RedBag.Balance > before);
    }
}
