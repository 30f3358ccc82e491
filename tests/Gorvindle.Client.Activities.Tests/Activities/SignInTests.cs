/*
 * Plays the sign-in calendar through a simulated player, tapping its buttons, watching or refusing
 * videos and moving the phone's clock, against a sandbox that books withdrawals. Most tests enter
 * through OpenOn, which stores a day and a video count before the panel opens; the thirty-day walk
 * instead lets the game keep its own count. Outcomes are read from the panel, the stored counters,
 * the red bag balance and Booked, the number of withdrawals and their sum in fen. Faults are
 * injected through IsServerDead and RepliesToLose, which must be set before the request they are
 * meant to hit.
 */
namespace Gorvindle.Client.Tests;

public sealed class SignInTests : LadderPlay
{
    [Fact]
    public void TheLastVideoSignsDayOneAndTwoTapsWithdrawOnce()
    {
        LogIn();
        var need = CorvaneSDK.Config!.DailyTasksFirstNeedTimes;
        // One video short of the need, so a single watched video must both fill the progress and
        // sign the day.
        var panel = OpenOn(day: 1, videos: need - 1);
        Assert.Equal($"{need - 1}/{need}", panel.progress.Text);
        Player.WaitUntil(() => panel.dogAni.hand.Alpha == 1);
        Player.Tap(panel.adSignInBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => panel.HadSignInToday);
        Assert.Equal((2, 1), (panel.SignDays, panel.TodayInfo!.day));

        // The handler is called twice with no wait between, so the second call comes before the
        // first withdrawal can finish. Booked must still hold one row of 30 fen.
        panel.onAdSignInBtn();
        panel.onAdSignInBtn();
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        Assert.Equal((1, 30), Booked);
        Assert.Equal(1, Storage.getInt(LOCALKEY.TX_SUC_CT));
        Assert.False(panel.adSignInBtn.Interactable);
    }

    [Fact]
    public void ACalendarMadeAheadReadsEachDaysRewardAsItFirstOpens()
    {
        // The panel's node has to exist before the config changes. Otherwise the panel would be
        // built from the new values, and the test would not show that rewards are read on opening.
        Player.WaitUntil(() => UIMgr.ins.root!.Find(PanelDefined.SignInPanel) is not null);
        CorvaneSDK.Config!.ManuallySetConf("DailyTasksConfig", "1,80,signin,day1");
        var panel = OpenOn(day: 1, videos: 0);
        Assert.Equal((SignInInfo.CashAward, 80, "day1"), (panel.TodayInfo!.awardType, panel.TodayInfo.awardCount, panel.TodayInfo.awardId));
        // Day 3 pays cash under the served config, as the failure test below asserts, so a red bag
        // here shows that the changed config reached the other cells too.
        Assert.Equal(SignInInfo.RedBagAward, panel.ItemMap[3].Info.awardType);
    }

    [Fact]
    public void AnEarlierDayIsPaidFromItsCellButNotForARefusedVideo()
    {
        var panel = OpenOn(day: 4, videos: 3);
        var balance = CorvaneSDK.RedBag.Balance;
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

    [Fact]
    public void PastTheEndTheLastDayIsStillPaidBehindAVideo()
    {
        LogIn();
        // The stored count lies one past the last cell, so the panel has to fall back to cell 30
        // and pay its 500 fen.
        var panel = OpenOn(day: 31, videos: 3);
        Player.Tap(panel.adSignInBtn);
        Player.WatchVideo();
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        Assert.Equal((1, 500), Booked);
        Assert.True(panel.ItemMap[30].HadRewardInToday);
    }

    [Fact]
    public void ThirtyDaysFromTheBottomBarArePaidOnceEachThroughMidnightsAndAMonthsEnd()
    {
        LogIn();
        var (balance, start) = (CorvaneSDK.RedBag.Balance, Player.Phone.Clock.Now.Date);
        var (bags, cash) = (0, 0);
        var config = CorvaneSDK.Config!;
        // The extra pass, day 31, collects nothing: it only checks that the panel stays on day 30
        // with its button off.
        for (var day = 1; day <= SignInCompt.maxItemNum + 1; day++)
        {
            // An odd day is signed just before midnight and the next just after it; the walk ends in April.
            var time = day % 2 == 1 ? new TimeSpan(23, 58, 0) : new TimeSpan(0, 0, 30);
            // Days 1 and 2 are only 150 seconds apart, 23:58:00 to 00:00:30, while days 2 and 3
            // are almost 48 hours apart. Signing must therefore follow the calendar date, not the
            // hours elapsed.
            Player.Phone.Clock.Now = new DateTimeOffset(start.AddDays(day) + time, TimeSpan.FromHours(8));
            Player.DeclineInvitations();
            var panel = OpenFromTheBar();
            if (day > SignInCompt.maxItemNum)
            {
                Assert.Equal((30, false), (panel.TodayInfo!.day, panel.adSignInBtn.Interactable));
                break;
            }

            Assert.Equal((day, $"{day - 1}"), (panel.TodayInfo!.day, Digits(panel.totalSignInTimesLabel)));
            for (var videos = 1; !panel.HadSignInToday; videos++)
            {
                // Bounds the loop, so a panel that never signs fails here instead of playing
                // videos forever.
                Assert.True(videos <= (day == 1 ? config.DailyTasksFirstNeedTimes : config.DailyTasksNeedTimes));
                Player.Tap(panel.adSignInBtn);
                Player.WatchVideo();
                // The progress must show this video before the loop reads HadSignInToday again, or
                // one video too many could be played.
                Player.WaitUntil(() => panel.progress.Text.StartsWith($"{videos}/", StringComparison.Ordinal));
            }

            var info = panel.TodayInfo;
            Player.Tap(panel.adSignInBtn);
            if (info.awardType == SignInInfo.CashAward)
            {
                // The first day's cash is paid without a video; later cash days and the red bags
                // play one.
                if (day > 1)
                {
                    Player.WatchVideo();
                }

                Close(PanelDefined.TxOK);
                cash += info.awardCount;
            }
            else
            {
                Player.WatchVideo();
                Close(PanelDefined.RewardRedBagPanel);
                bags += info.awardCount;
            }

            Assert.Equal((day, false), (panel.TodayInfo.day, panel.adSignInBtn.Interactable));
            Close(PanelDefined.SignInPanel);
            // An odd day starts two minutes before midnight, so this catches a visit that ran over
            // into the next date and would upset the walk.
            Assert.Equal(Player.Phone.Clock.Now.Date, start.AddDays(day));
        }

        Assert.Equal((balance + bags, (6, cash)), (CorvaneSDK.RedBag.Balance, Booked));
        Assert.Equal(31, Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT));
    }

    [Theory]
    [InlineData("refused video")]
    [InlineData("declined login")]
    [InlineData("dead server")]
    [InlineData("server dies during the video")]
    public void ACashDayLosesNothingToAFailureAndIsPaidOnceOnTheNextTry(string failure)
    {
        // Without a login the tap on the cash reward leads to the login page, which that case
        // needs in order to decline it.
        if (failure != "declined login")
        {
            LogIn();
        }

        var panel = OpenOn(day: 3, videos: 3);
        Assert.Equal((3, SignInInfo.CashAward), (panel.TodayInfo!.day, panel.TodayInfo.awardType));
        // Dead before the tap, so the attempt must stop before any video; the last case cuts the
        // server off only once the video is showing.
        IsServerDead = failure == "dead server";
        Player.Tap(panel.adSignInBtn);
        switch (failure)
        {
            case "refused video":
                Player.CloseVideoEarly();
                break;
            case "declined login":
                ReachLoginAndAnswer(accept: false);
                Player.Wait(2);
                Assert.False(Player.SeesVideo);
                break;
            case "dead server":
                Player.Wait(2);
                Assert.False(Player.SeesVideo);
                break;
            default:
                // The withdrawal may have been paid, so no failure is shown and it waits to be sent again.
                Player.WaitUntil(() => Player.SeesVideo);
                IsServerDead = true;
                Player.WatchVideo();
                Player.WaitUntil(() => Player.Sees("结果暂未确认"));
                break;
        }

        Player.Wait(3);
        // The number of prompts differs by failure, possibly none, so they are closed until none
        // is left.
        while (UIMgr.ins.IsOpened(PanelDefined.PromptPanel))
        {
            Close(PanelDefined.PromptPanel);
        }

        Assert.Equal((false, true, (0, 0)), (panel.HadRewardInToday, panel.adSignInBtn.Interactable, Booked));

        IsServerDead = false;
        Player.Tap(panel.adSignInBtn);
        if (failure == "declined login")
        {
            ReachLoginAndAnswer(accept: true);
        }

        if (failure != "server dies during the video")
        {
            Player.WatchVideo();
        }

        Close(PanelDefined.TxOK);
        Assert.Equal((true, (1, 30)), (panel.HadRewardInToday, Booked));
    }

    /// <summary>
    /// A lost reply shows no failure and leaves the day unpaid; the next tap, also after a restart, sends that very
    /// withdrawal again with no reservation or video, and the day is paid once.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void ACashDayWhoseReplyWasLostIsSentAgainAndPaidOnce(int day, bool restarts)
    {
        LogIn();
        var reports = Reports();
        var panel = OpenOn(day, videos: 5);
        var fen = panel.TodayInfo!.awardCount;
        Assert.Equal(SignInInfo.CashAward, panel.TodayInfo.awardType);
        RepliesToLose = 1;
        Player.Tap(panel.adSignInBtn);
        if (day > 1)
        {
            Player.WatchVideo();
        }

        Player.WaitUntil(() => Player.Sees("结果暂未确认"));
        Player.Wait(1);
        // The sandbox has already booked the row while the panel still shows the day as unpaid;
        // the second tap must leave Booked at exactly this one row.
        Assert.Equal(
            (false, false, true, (1, fen)),
            (UIMgr.ins.IsOpened(PanelDefined.PromptPanel), panel.HadRewardInToday, panel.adSignInBtn.Interactable, Booked));

        if (restarts)
        {
            Player.Restart();
            Player.EnterMain();
            CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
            reports = Reports();
            // Reopen leaves the stored counts alone, so the panel shows what the game itself
            // saved. The report list is new too, and holds only what follows the restart.
            panel = Reopen();
        }

        Player.Tap(panel.adSignInBtn);
        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Assert.False(Player.SeesVideo);
        Close(PanelDefined.TxOK);
        Assert.Equal((true, false, (1, fen)), (panel.HadRewardInToday, panel.adSignInBtn.Interactable, Booked));
        // Reports of "2" for the day are ignored in any number; what remains must be a single "0",
        // such as "0 3" for day 3.
        Assert.Equal([$"0 {day}"], reports.Where(report => report != $"2 {day}"));
    }

    /// <summary>
    /// The collect button carries the video mark exactly when its tap plays a video: not for the first day's cash, nor
    /// for a withdrawal that only waits to be sent again.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void TheCollectButtonShowsTheVideoMarkOnlyWhenItsTapPlaysOne(int day, bool lostReply, bool playsVideo)
    {
        LogIn();
        var panel = OpenOn(day, videos: 5);
        if (lostReply)
        {
            RepliesToLose = 1;
            Player.Tap(panel.adSignInBtn);
            Player.WatchVideo();
            Player.WaitUntil(() => Player.Sees("结果暂未确认"));
            Player.Wait(1);
        }

        var face = panel.adSignInBtn.Node.Find("Finish")!;
        Assert.Equal((true, playsVideo), (face.Active, face.Find("Video")!.Active));
        Player.Tap(panel.adSignInBtn);
        Player.Wait(1);
        // The mark is checked against what the tap really does, not only against the expected
        // value.
        Assert.Equal(playsVideo, Player.SeesVideo);
    }

    /// <summary>
    /// Drops the label's wording and keeps its digits, in order; several numbers would run
    /// together, and none gives an empty string.
    /// </summary>
    private static string Digits(Label label) => string.Concat(label.PlainText.Where(char.IsAsciiDigit));

    private SignInCompt OpenFromTheBar()
    {
        Player.Tap(Scenes.Find<buttomBtn>()!.serSignBtn);
        return Player.AwaitPanel<SignInCompt>(PanelDefined.SignInPanel);
    }

    /// <summary>
    /// A video count that meets the day's need opens the panel with the day already signed, so the
    /// next tap collects the reward.
    /// </summary>
    private SignInCompt OpenOn(int day, int videos)
    {
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, day);
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, videos);
        return Reopen();
    }

    private SignInCompt Reopen()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenQD", 1);
        CorvaneSDK.OpenSignView();
        return Player.AwaitPanel<SignInCompt>(PanelDefined.SignInPanel);
    }

    /// <summary>The outcomes of the days' rewards that are reported from now on, as "Rst Day".</summary>
    private static List<string> Reports()
    {
        // The list is returned empty and fills as events arrive, so call this before the actions
        // whose reports matter.
        List<string> reports = [];
        CorvaneSDK.Report.Submitted += (key, fields) =>
        {
            if (key == REPORT_PB_EVENT.SIGN_TX)
            {
                reports.Add(string.Join(' ', fields.Values));
            }
        };
        return reports;
    }
}
