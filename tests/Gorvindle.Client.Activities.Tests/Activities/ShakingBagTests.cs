/*
 * Plays the shaking red bag button in a running game: a tap plays a video, pays a red bag and
 * starts a cooldown, but near the wallet's target it spins the wheel instead, if a spin is left.
 * Each test starts its own player first, since config, wallet and the bag exist only in a started
 * game, and then sets the config it needs. The tests set the clock, balance and switches directly
 * to reach cooldown, midnight and the near-target state.
 */
namespace Gorvindle.Client.Tests.Activities;

public sealed class ShakingBagTests
{
    [Theory]
    [InlineData("75,75", "01:14")]
    [InlineData("", "00:59")]
    public void ShakesOnAfterARefusedVideoThenPaysWhatItShowsAndRests(string cooldown, string firstLabel)
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.Config!.ManuallySetConf("DDHB_CDTimer", cooldown);
        var bag = Scenes.Find<JitterBtnCompt>()!;
        // Both are taken before the first tap, so the later payment can be held against the amount
        // the bag promised.
        var (before, shown) = (CorvaneSDK.RedBag.Balance, bag.Lb_Amount.Text);
        player.Tap(bag);
        player.CloseVideoEarly();
        player.WaitUntil(() => bag.Node.LocalRotation != 0);

        player.Tap(bag);
        player.WatchVideo();
        player.AwaitPanel<Panel>(PanelDefined.RewardRedBagPanel).OnCloseClick();
        player.WaitUntil(() => bag.Lb_CountDown.Node.Active);
        // The label is first seen one second into the rest: 75 seconds read 01:14, and an empty
        // setting falls back to 60 seconds and reads 00:59.
        Assert.Equal(firstLabel, bag.Lb_CountDown.Text);
        player.Wait(3);
        Assert.Contains($"{CommFun.ConvertToYuan(CorvaneSDK.RedBag.Balance - before)}", shown);

        // Opening a resting bag must do nothing, and the two seconds give a wrongly started video
        // time to show.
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
        // Adds just the difference, so the balance stands exactly on the critical amount.
        CorvaneSDK.RedBag.AddBalance(CorvaneSDK.RedBag.Config!.CriticalAmount - CorvaneSDK.RedBag.Balance);
        foreach (var (isOpen, spins) in new[] { (0, 1), (1, 0), (1, 1) })
        {
            // Each round checks the one before it: no video after a closed wheel (0, 1), and none
            // after a wheel without spins (1, 0). The last round (1, 1) does start one, which is
            // watched after the loop.
            Assert.False(player.SeesVideo);
            CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", isOpen);
            CorvaneSDK.Config.ManuallySetConf("DzpDailyMaxContLimit", spins);
            bag.onOpen();
            player.Wait(2);
        }

        player.WatchVideo();

        // A red bag's spin counts once the bag is taken.
        player.WaitUntil(() =>
            RouletteCompt.SpinsLeft(3) == 0 || UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel));
        if (UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel))
        {
            player.ClosePanel(PanelDefined.RewardRedBagPanel);
        }

        player.WaitUntil(() => RouletteCompt.SpinsLeft(3) == 0);
    }

    [Theory]
    [InlineData(false, 58)]
    [InlineData(true, 20)]
    public void NearTheTargetTheBagWaitsForMidnightToSpinTheWheelWhichPaysEvenWithoutAServer(bool isDead, int fen)
    {
        using var player = Player.StartPlaying();
        player.Phone.Sandbox.Backend.Tamper = (path, reply) =>
        {
            if (path == "cj")
            {
                (reply["awards"], reply["objId"], reply["objCount"]) = (7, 4, 0.58);
            }
        };
        var bag = Scenes.Find<JitterBtnCompt>()!;
        CorvaneSDK.Config!.ManuallySetConf("DzpDailyMaxContLimit", 1);
        CorvaneSDK.RedBag.AddBalance(CorvaneSDK.RedBag.Config!.CriticalAmount - CorvaneSDK.RedBag.Balance);
        // Uses up the day's only spin in storage that is kept per day, so the next day brings it
        // back.
        RingStorage.day.setInt(LOCALKEY.DZP_LVREWARD_USETIMES, 1);
        var today = player.Phone.Clock.Now;
        // Three seconds before midnight the tap still finds no spin, and the wait that follows
        // carries the clock into the new day.
        player.Phone.Clock.Now = new DateTimeOffset(today.Date.AddDays(1).AddSeconds(-3), today.Offset);
        player.Tap(bag);
        player.Wait(3);
        Assert.False(player.SeesVideo);

        ((ScriptedNetwork)player.Phone.Network!).Holds = _ => isDead;
        var before = CorvaneSDK.RedBag.Balance;
        player.Tap(bag);
        player.WatchVideo();
        player.Tap(player.AwaitPanel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel).Btn_ContinueBtn);
        player.AwaitClosed(PanelDefined.RewardRedBagPanel);
        // The spin is spent and paid even when no reply comes, and the bag goes into its rest as
        // after an ordinary payment.
        Assert.Equal((before + fen, 0), (CorvaneSDK.RedBag.Balance, RouletteCompt.SpinsLeft(3)));
        Assert.True(bag.Lb_CountDown.Node.Active);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.RoulettePanel));
    }

    [Fact]
    public void TheShopsCopyOutlastsTheSwitchAndARepeatedStartUpEvent()
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenDDHB", 0);
        CorvaneSDK.OpenShopDiamond(isSlide: false);
        var shop = player.AwaitPanel<ShopNewComp>(PanelDefined.ShopNewPanel);
        // Sends the start-up event a second time while the shop is open, which must not make its
        // bag read the switch and hide.
        EventMgr.ins.send(EVENT_KEY.INIT_OVER, new EventParam(1));
        Assert.True(shop.jitterBtn.Node.Active);
    }
}
