/*
 * Follows the shaking red bag button through a refused video, a paid one and the rest after it,
 * and checks when it may play a video at all. Settings are overridden on a running game, and the
 * bag is either tapped or opened through onOpen, which also works while it rests.
 */
namespace Gorvindle.Client.Tests.Activities;

public sealed class ShakingBagTests
{
    /// <summary>
    /// The label is read just after the rest begins, with one second already gone: 75 seconds show
    /// as 01:14, and an empty setting falls back to 60 seconds, shown as 00:59.
    /// </summary>
    [Theory]
    [InlineData("75,75", "01:14")]
    [InlineData("", "00:59")]
    public void ShakesOnAfterARefusedVideoThenPaysWhatItShowsAndRests(string cooldown, string firstLabel)
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.Config!.ManuallySetConf("DDHB_CDTimer", cooldown);
        var bag = Scenes.Find<JitterBtnCompt>()!;
        // The label must be read before the tap, because the sum credited later is looked up in
        // this text.
        var (before, shown) = (CorvaneSDK.RedBag.Balance, bag.Lb_Amount.Text);
        player.Tap(bag);
        player.CloseVideoEarly();
        player.WaitUntil(() => bag.Node.LocalRotation != 0);

        player.Tap(bag);
        player.WatchVideo();
        player.AwaitPanel<Panel>(PanelDefined.RewardRedBagPanel).OnCloseClick();
        player.WaitUntil(() => bag.Lb_CountDown.Node.Active);
        Assert.Equal(firstLabel, bag.Lb_CountDown.Text);
        player.Wait(3);
        Assert.Contains($"{CommFun.ConvertToYuan(CorvaneSDK.RedBag.Balance - before)}", shown);

        bag.onOpen();
        player.Wait(2);
        Assert.False(player.SeesVideo);
        player.WaitUntil(() => bag.Ready.Active, timeoutSeconds: 75);
    }

    [Fact]
    public void NearTheTargetItPlaysAVideoOnlyForAWheelThatCanBeSpun()
    {
        using var player = Player.StartPlaying();
        var bag = Scenes.Find<JitterBtnCompt>()!;
        // Adding the difference brings the balance exactly to the critical amount, whatever the
        // game started with.
        CorvaneSDK.RedBag.AddBalance(CorvaneSDK.RedBag.Config!.CriticalAmount - CorvaneSDK.RedBag.Balance);
        // The wheel is switched off in the first round, has no spins in the second, and can be
        // spun only in the third. The check at the top of the loop covers the round before it, so
        // the video of the last round is awaited after the loop.
        foreach (var (isOpen, spins) in new[] { (0, 1), (1, 0), (1, 1) })
        {
            Assert.False(player.SeesVideo);
            CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", isOpen);
            CorvaneSDK.Config.ManuallySetConf("DzpDailyMaxContLimit", spins);
            bag.onOpen();
            player.Wait(2);
        }

        player.WatchVideo();
        player.WaitUntil(() => RouletteCompt.SpinsLeft(3) == 0);
    }

    [Fact]
    public void TheShopsCopyOutlastsTheSwitchAndARepeatedStartUpEvent()
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenDDHB", 0);
        CorvaneSDK.OpenShopDiamond(isSlide: false);
        var shop = player.AwaitPanel<ShopNewComp>(PanelDefined.ShopNewPanel);
        EventMgr.ins.send(EVENT_KEY.INIT_OVER, new EventParam(1));
        Assert.True(shop.jitterBtn.Node.Active);
    }
}
