/*
 * Covers the daily sign-in panel: the current day paid as a withdrawal, an earlier day paid into
 * the red bag balance, and a day beyond the end of the table. OpenOn sets the day and the number
 * of videos watched before it opens the panel, because the panel takes its state from them.
 */
namespace Gorvindle.Client.Tests;

public sealed class SignInTests : LadderPlay
{
    [Fact]
    public void TheLastVideoSignsDayOneAndTwoTapsWithdrawOnce()
    {
        LogIn();
        var panel = OpenOn(day: 1, videos: 1);
        Assert.Equal("1/2", panel.progress.Text);
        Player.WaitUntil(() => panel.dogAni.hand.Alpha == 1);
        Player.Tap(panel.adSignInBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => panel.HadSignInToday);
        // Signing moves the day count on to 2, while today's entry stays day 1 so that its reward
        // can still be taken.
        Assert.Equal((2, 1), (panel.SignDays, panel.TodayInfo!.day));

        // The second call comes before the first has been answered, and still only one payment of
        // 30 fen may be booked.
        panel.onAdSignInBtn();
        panel.onAdSignInBtn();
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        Assert.Equal((1, 30), Booked);
        Assert.Equal(1, Storage.getInt(LOCALKEY.TX_SUC_CT));
        Assert.False(panel.adSignInBtn.Interactable);
    }

    [Fact]
    public void AnEarlierDayIsPaidFromItsCellButNotForARefusedVideo()
    {
        var panel = OpenOn(day: 4, videos: 3);
        var balance = CorvaneSDK.RedBag.Balance;
        // On day 4 the cell of day 5 still lies ahead and cannot be taken, while day 2 can.
        Assert.False(panel.ItemMap[5].IsCanReward);
        Player.Tap(panel.ItemMap[2].clickBtn);
        Player.CloseVideoEarly();
        Assert.True(panel.ItemMap[2].IsCanReward);

        Player.Wait(3);
        panel.ItemMap[2].onClickBtn();
        Player.WatchVideo();
        Close(PanelDefined.RewardRedBagPanel);
        Player.Wait(3);
        Assert.Equal((balance + 20, false), (CorvaneSDK.RedBag.Balance, panel.ItemMap[2].IsCanReward));
    }

    /// <summary>
    /// Day 31 has no cell of its own, so the button pays the one for day 30, 500 fen, and marks it
    /// as taken today.
    /// </summary>
    [Fact]
    public void PastTheEndTheLastDayIsStillPaidBehindAVideo()
    {
        LogIn();
        var panel = OpenOn(day: 31, videos: 3);
        Player.Tap(panel.adSignInBtn);
        Player.WatchVideo();
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        Assert.Equal((1, 500), Booked);
        Assert.True(panel.ItemMap[30].HadRewardInToday);
    }

    private SignInCompt OpenOn(int day, int videos)
    {
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, day);
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, videos);
        CorvaneSDK.Config!.ManuallySetConf("IsOpenQD", 1);
        CorvaneSDK.OpenSignView();
        return Player.AwaitPanel<SignInCompt>(PanelDefined.SignInPanel);
    }
}
