/*
 * Drives the red bag panel through its ways of closing: a tap on continue, a watched video, and
 * the close button of a stage reward. Each test starts a player, sets configuration before the
 * panel opens, and compares the balance with a reading taken beforehand. Open shows the panel by
 * name and waits for it, while the stage tests let CorvaneSDK.LevelReward open it.
 */
namespace Gorvindle.Client.Tests.Wallet;

public sealed class RewardRedBagTests
{
    private const string Name = PanelDefined.RewardRedBagPanel;

    /// <summary>
    /// The second tap falls in the flight of the first and must neither pay nor hide again. The
    /// flag decides whether the bag credits its 25 at all, but the panel closes once either way.
    /// </summary>
    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void ASecondTapDuringTheFlightPaysOnceAndLeavesTheNextBagOpen(bool credits, int paid)
    {
        using var player = Player.StartPlaying();
        RuntimeData.RedBagBtnPath = CommFun.GetRoute(player.Stage.redBagBar);
        var (before, hides) = (CorvaneSDK.RedBag.Balance, 0);
        var bag = Open(player, bag => bag.setAmount(25, credits), () => hides++);

        player.Tap(bag.Btn_ContinueBtn);
        player.Wait(0.4f);
        Assert.True(bag.IsShown);
        player.Tap(bag.Btn_ContinueBtn);
        player.AwaitClosed(Name);
        // The same panel object is reopened at once, so a close left over from the first bag would
        // hide it within the three seconds that follow. This opening passes no callback, so hides
        // stays at 1.
        Open(player);
        player.Wait(3);

        Assert.True(bag.IsShown);
        Assert.Equal((before + paid, 1), (CorvaneSDK.RedBag.Balance, hides));
    }

    /// <summary>
    /// The bag is fixed at 10. An ecpm of 450 is past both limits and takes the last row, 10 × 3 =
    /// 30; 100 reaches neither limit and doubles to 20; -1 takes the first row, 10 × 4 = 40.
    /// </summary>
    [Theory]
    [InlineData(-1, 40)]
    [InlineData(100, 20)]
    [InlineData(450, 30)]
    public void AWatchedVideoMultipliesTheBagOnceByTheRowOfTheEcpm(int ecpm, int paid)
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.Config!.ManuallySetConf("RewardRBRatio", "200,4,a;300,3,b");
        CorvaneSDK.RedBag.init("5000;0;0;5000;0;0,10,10");
        Storage.setInt(LOCALKEY.ECPM, ecpm);
        var before = CorvaneSDK.RedBag.Balance;
        var bag = Open(player);

        // A video closed without reward must leave the bag open to a later one, and the second
        // rewarded close must add nothing.
        bag.OnDoubleVideoClosed(isRewarded: false);
        bag.OnDoubleVideoClosed(isRewarded: true);
        bag.OnDoubleVideoClosed(isRewarded: true);
        player.AwaitClosed(Name);

        Assert.Equal(before + paid, CorvaneSDK.RedBag.Balance);
    }

    [Fact]
    public void AStageRewardClosedAfterItsCountdownPaysAndCountsAsUnwatched()
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.Config!.ManuallySetConf("LevelRewardUseDaZhuanPanRate", "-1");
        CorvaneSDK.Config.ManuallySetConf("LevelRewardUseCloseRedbagRate", "-1");
        // The string records the order of the callbacks as well as their number.
        var (before, calls) = (CorvaneSDK.RedBag.Balance, "");

        CorvaneSDK.LevelReward(() => calls += "shown ", () => calls += "hidden", from: 0);
        var bag = player.AwaitPanel<RewardRedBagCompt>(Name);
        Assert.False(bag.Go_CloseBtn.Active);
        // The close button appears only after a countdown, which these three seconds outlast.
        player.Wait(3);
        player.Tap(bag.Go_CloseBtn);
        player.AwaitClosed(Name);

        Assert.Equal(("shown hidden", 1), (calls, RuntimeData.TotalNoWatchVideo));
        Assert.True(CorvaneSDK.RedBag.Balance > before);
    }

    /// <summary>
    /// The configured count is 1 and the comparison is strict: one watched reward does not start
    /// the video, two do.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AStageRewardStartsItsVideoItselfOnceMoreWatchedRewardsThanConfiguredCameBefore(int watched, bool plays)
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.Config!.ManuallySetConf("LevelRewardUseDaZhuanPanRate", "-1");
        CorvaneSDK.Config.ManuallySetConf("LevelRewardUseCloseRedbagRate", "-1");
        CorvaneSDK.Config.ManuallySetConf("ForcedVideoCT", 1);
        RingStorage.day.addInt(LOCALKEY.FORCED_SHOWAD_CCT, watched);

        CorvaneSDK.LevelReward(from: 0);
        player.AwaitPanel<RewardRedBagCompt>(Name);
        player.Wait(0.5f);

        Assert.Equal(plays, player.SeesVideo);
    }

    private static RewardRedBagCompt Open(Player player, Action<RewardRedBagCompt>? setUp = null, Action? onHide = null)
    {
        UIMgr.ins.showUI(Name, setUp, onHide: onHide);
        return player.AwaitPanel<RewardRedBagCompt>(Name);
    }
}
