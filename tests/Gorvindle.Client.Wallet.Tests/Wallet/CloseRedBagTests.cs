/*
 * Plays through the closed red bag that follows a stage: its video, the opened bag, the payment
 * and the two callbacks given by whoever asked for it. The callbacks append to a string, so one
 * comparison checks both how often and in what order they ran. Balances are compared with a value
 * read beforehand, which keeps the tests free of the starting amount.
 */
namespace Gorvindle.Client.Tests.Wallet;

public sealed class CloseRedBagTests
{
    private const string Closed = PanelDefined.CloseRedBagPanel;
    private const string Opened = PanelDefined.RewardRedBagPanel;

    [Fact]
    public void OnlyAWholeVideoOpensTheBagWhichPaysOnceAndTellsItsOpenerOnce()
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.RedBag.init("5000;0;0;5000;0;0,10,10");
        var (before, calls) = (CorvaneSDK.RedBag.Balance, "");
        UIMgr.ins.showUI<Panel>(Closed, null, () => calls += "shown ", () => calls += "hidden");
        var closed = player.AwaitPanel<CloseRedBagCompt>(Closed);
        // The close button is still hidden when the panel appears, so the player cannot skip the
        // bag at once.
        Assert.False(closed.Go_BtnClose.Active);

        player.Tap(closed.LayerContentTrans.Find("Open")!);
        player.CloseVideoEarly();
        player.Wait(5);
        // A video closed early must leave the closed bag up, so that the second tap below can try
        // again.
        Assert.True(closed.IsShown && !UIMgr.ins.IsOpened(Opened));

        player.Tap(closed.LayerContentTrans.Find("Open")!);
        player.WatchVideo();
        var opened = player.AwaitPanel<RewardRedBagCompt>(Opened);
        // The hidden callback must wait for the opened bag to close; at this point only the shown
        // one has run.
        Assert.Equal(("shown ", true, true), (calls, closed.IsShowVideo, opened.IsShowVideo));
        player.Tap(opened.Btn_ContinueBtn);
        player.AwaitClosed(Opened);

        Assert.Equal(("shown hidden", before + 10), (calls, CorvaneSDK.RedBag.Balance));
    }

    [Fact]
    public void WithTheWheelOffItsRollGivesAClosedBagThatPaysNothingUnopened()
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", "0");
        // A rate of 100 makes the roll favour the wheel, so the closed bag below can only come
        // from the wheel being switched off.
        CorvaneSDK.Config.ManuallySetConf("LevelRewardUseDaZhuanPanRate", "100");
        var before = CorvaneSDK.RedBag.Balance;

        GEM.instance.OnEvent(GameEventEnum.ShowRedBag);
        var closed = player.AwaitPanel<CloseRedBagCompt>(Closed);
        // Gives the close button, hidden at first, time to appear before it is tapped.
        player.Wait(3);
        player.Tap(closed.Go_BtnClose);
        player.AwaitClosed(Closed);

        Assert.Equal(before, CorvaneSDK.RedBag.Balance);
    }

    [Fact]
    public void AWinWhileAStageRewardIsStillOpenOffersNoSecondOne()
    {
        using var player = Player.StartPlaying();
        // A rate of -1 keeps the wheel out of the roll, so the reward is a closed bag.
        CorvaneSDK.Config!.ManuallySetConf("LevelRewardUseDaZhuanPanRate", "-1");
        GEM.instance.OnEvent(GameEventEnum.ShowRedBag);
        var closed = player.AwaitPanel<CloseRedBagCompt>(Closed);

        var calls = "";
        CorvaneSDK.LevelReward(() => calls += "shown ", () => calls += "hidden", from: 1);
        player.Step();

        // Both callbacks still run although no new panel opens; a caller waiting for the second
        // one would otherwise be stuck.
        Assert.Equal(("shown hidden", true), (calls, closed.IsShown));
        Assert.Empty(player.Phone.Log.TakeErrors("重复打开"));
    }
}
