/*
 * Plays the hourly draw through its two panels, the registration and the draw itself, against a
 * sandbox server and a clock that the tests set. A test either signs up by tapping and watching a
 * video, or starts from OpenOpen, which puts the registration in place directly. Grab then taps a
 * tier, and the test answers the video, login or prompt that follows. Results are checked on the
 * labels, in storage, in the submitted reports and in Booked, the number and total in fen of the
 * payments.
 */
using Gorvindle.Device;

namespace Gorvindle.Client.Tests;

public sealed class HourlyTests : LadderPlay
{
    private const string Enter = PanelDefined.HourlyKillEnterPanel;
    private const string Draw = PanelDefined.HourlyKillPanel;

    private readonly List<string> _reports = [];

    public HourlyTests()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenMS", 1);
        // A report becomes its key followed by its field values, with spaces between, which is the
        // form the assertions compare.
        CorvaneSDK.Report.Submitted += (key, fields) => _reports.Add($"{key} {string.Join(' ', fields.Values)}");
    }

    /// <summary>
    /// Only valid while the draw is open; the lookup is not checked for null.
    /// </summary>
    private static HourlyKillCompt TheDraw => UIMgr.ins.getExistUI<HourlyKillCompt>(Draw)!;

    /// <summary>
    /// What a finished cycle must leave unset. The tests read each with a default of -1, so -1
    /// means that the key is gone.
    /// </summary>
    private static string[] CycleKeys =>
    [
        LOCALKEY.HOURLY_KILL_ENTER_TIME, HourlyCycle.OpenKey, LOCALKEY.HOURLY_TX_CT, LOCALKEY.HOURLY_TX_ADDITIONAL_CT,
    ];

    /// <summary>Once signed up, the panel says so and what comes next, and no longer tells how to sign up.</summary>
    [Fact]
    public void ARegistrationReplacesTheWayToSignUpWithTheDrawToCome()
    {
        SetClock(0, 10, 20, 0);
        var enter = OpenDraw<HourlyEnterCompt>(Enter);
        var (signUp, signedUp) = (CommFun.FillWords(Language.G_TIPS_3), "报名成功，下一个整点准时开抢");
        Assert.Equal((true, false), (Player.Sees(signUp), Player.Sees(signedUp)));

        Player.Tap(enter.Btn_Enter.Require<Button>());
        Player.WatchVideo();
        Player.WaitUntil(() => HourlyCycle.IsRegistered);
        Player.Wait(1);
        Assert.Equal((false, true), (Player.Sees(signUp), Player.Sees(signedUp)));

        // After a restart the panel is built anew, so the words can only come from what was
        // stored.
        Player.Restart();
        Player.EnterMain();
        OpenDraw<HourlyEnterCompt>(Enter);
        Assert.Equal((false, true), (Player.Sees(signUp), Player.Sees(signedUp)));
    }

    /// <summary>
    /// Hour 23 covers the draw that opens past midnight, where the expected hour is (23 + 1) % 24 =
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(23)]
    public void ARegistrationOpensTheDrawOnTheHourAndItsTwoTriesArePaid(int hour)
    {
        LogIn();
        // Two sign-ins reach the first tier, which asks for day 1, but not the second, which asks
        // for day 3.
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 2);
        // Twenty seconds before the hour, which the countdown must show as 00:00:20.
        SetClock(0, hour, 59, 40);
        var enter = OpenDraw<HourlyEnterCompt>(Enter);
        Assert.Equal(("距离开抢 00:00:20", "最高可提现2元"), (enter.Lb_CountDown.Text, enter.Lb_AmountTips.Text));

        Player.Tap(enter.Btn_Enter.Require<Button>());
        Player.WatchVideo();
        Player.WaitUntil(() => HourlyCycle.IsRegistered);
        Assert.Equal((false, true), (enter.Btn_Enter.Active, enter.Btn_MoreGames!.Active));
        // The draw must open without a tap once the hour comes, and the registration panel must be
        // gone by then.
        var draw = Player.AwaitPanel<HourlyKillCompt>(Draw);
        Assert.Equal(((hour + 1) % 24, false), (Platform.LocalNow.Hour, UIMgr.ins.IsOpened(Enter)));
        Assert.Equal(["签到第1天", "签到第3天", "签到第7天"], draw.Lbs_taskTarget.Select(label => label.Text));
        Assert.Equal(["0.3元", "1元", "2元"], draw.Lbs_rewardCount.Select(label => label.Text));

        GrabAndCollect(0);
        // Booked counts payments and fen: one try at 0.3 yuan gives (1, 30), and the second makes
        // it (2, 60).
        Assert.Equal(("剩余次数：1", (1, 30)), (draw.Lb_RemainCount.Text, Booked));
        GrabAndCollect(0);

        Player.AwaitPanel<HourlyEnterCompt>(Enter);
        Assert.Equal((false, (2, 60)), (UIMgr.ins.IsOpened(Draw), Booked));
        // With the last try spent, the registration, the open mark and both try counts must all be
        // cleared, or the next cycle would start from old values.
        Assert.All(CycleKeys, key => Assert.Equal(-1, Storage.getInt(key, -1)));
        Assert.True(RingStorage.day.getBool(LOCALKEY.IS_HOURLY_TX));
        Assert.Equal(2, _reports.Count(report => report == $"{REPORT_PB_EVENT.CLICK_HOULYKILL_TX} 0 30"));
    }

    /// <summary>The opener compares hours of the day, so yesterday's registration at ten waits for eleven.</summary>
    [Theory]
    [InlineData(0, "", "10:40", false)]
    [InlineData(1, "10:15", "10:40", false)]
    [InlineData(0, "10:15", "11:05", true)]
    public void TheOpenerGoesByTheHourOfTheRegistration(int daysAgo, string registered, string now, bool isDue)
    {
        if (registered != "")
        {
            // The registration is written straight into storage as Unix seconds, because a past
            // one cannot be made by tapping.
            var seconds = At(-daysAgo, Hour(registered), Minute(registered), 0).ToUnixTimeSeconds();
            Storage.setInt(LOCALKEY.HOURLY_KILL_ENTER_TIME, (int)seconds);
        }

        SetClock(0, Hour(now), Minute(now), 0);
        // Waiting for the expected panel by name is itself the check of which one the opener
        // chose.
        OpenDraw<Panel>(isDue ? Draw : Enter);
        Assert.Equal(isDue, Storage.getBool(HourlyCycle.OpenKey));
        if (isDue)
        {
            return;
        }

        var enter = UIMgr.ins.getExistUI<HourlyEnterCompt>(Enter)!;
        // Both rows that get here have 10:40 as the time, twenty minutes before the next hour.
        Assert.Equal("距离开抢 00:20:00", enter.Lb_CountDown.Text);
        SetClock(0, Hour(now), 59, 58);
        if (registered == "")
        {
            // Nobody is waiting for this hour, so the countdown goes on to the next.
            Player.WaitUntil(() => enter.Lb_CountDown.Text == "距离开抢 00:59:59");
            // The mark is set when the hour passes even though nobody registered; opening the
            // panel again must clear it, or the draw would open without a registration.
            Assert.True(Storage.getBool(HourlyCycle.OpenKey));
            Close(Enter);
            enter = OpenDraw<HourlyEnterCompt>(Enter);
            Assert.False(Storage.getBool(HourlyCycle.OpenKey));

            // Signing up just after such an hour still waits for the next one.
            SetClock(0, Hour(now) + 1, 59, 58);
            // The countdown shows 00:59:59 only once twelve has passed, so the registration below
            // falls just after the hour.
            Player.WaitUntil(() => enter.Lb_CountDown.Text == "距离开抢 00:59:59");
            Player.Tap(enter.Btn_Enter.Require<Button>());
            Player.WatchVideo();
            Player.WaitUntil(() => HourlyCycle.IsRegistered);
            Close(Enter);
            OpenDraw<HourlyEnterCompt>(Enter);
        }
        else
        {
            // Yesterday's registration does count once eleven comes, two seconds after the clock
            // was set.
            Player.AwaitPanel<HourlyKillCompt>(Draw);
        }
    }

    [Fact]
    public void WithNoTriesConfiguredTheRegistrationDoesNothing()
    {
        CorvaneSDK.Config!.ManuallySetConf("HourlyBaseCount", 0);
        var enter = OpenDraw<HourlyEnterCompt>(Enter);
        Player.Tap(enter.Btn_Enter.Require<Button>());
        Player.Wait(2);
        // The tap must bring up no video, store no registration and, as the last assertion checks,
        // send no report.
        Assert.Equal(
            (false, false, "本轮可抢0次"),
            (Player.SeesVideo, HourlyCycle.IsRegistered, enter.Lb_DailyRemainCount.Text));
        Assert.DoesNotContain(_reports, report => report.StartsWith(REPORT_PB_EVENT.CLICK_HOULYKILL_ENTER));
    }

    [Fact]
    public void ADeclinedLoginARefusedVideoAndADeadServerPayNothingAndLeaveThePanelUsable()
    {
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 2);
        var draw = OpenOpen();
        // Kept to show at the end that a paid try leaves the red-bag balance as it was.
        var balance = CorvaneSDK.RedBag.Balance;
        Grab(0);
        // The player is not logged in yet, so the first tap leads to the login. Declining it must
        // clear IsTxing, or later taps would be turned away.
        ReachLoginAndAnswer(accept: false);
        Player.WaitUntil(() => Player.Sees("提现需要先登录账号"));
        Assert.Equal((false, "剩余次数：2"), (draw.IsTxing, draw.Lb_RemainCount.Text));

        LogIn();
        Grab(0);
        Player.CloseVideoEarly();
        Player.Wait(1);
        Assert.Equal((false, "剩余次数：2"), (draw.IsTxing, draw.Lb_RemainCount.Text));

        // A server that is not there costs neither a video nor a try.
        IsServerDead = true;
        Grab(0);
        CloseFailurePrompts(awaitsOne: true);
        // No video is on show, so the failure came before one was asked of the player, and both
        // tries are still there.
        Assert.Equal(
            (false, false, "剩余次数：2", (0, 0)),
            (Player.SeesVideo, draw.IsTxing, draw.Lb_RemainCount.Text, Booked));

        IsServerDead = false;
        Grab(0);
        Player.WatchVideo();
        Close(PanelDefined.TxOK);
        Player.WaitUntil(() => draw.Lb_RemainCount.Text == "剩余次数：1");
        Assert.Equal(((1, 30), balance), (Booked, CorvaneSDK.RedBag.Balance));
        // Four taps leave three reports. All the taps were on tier 0, so the first number tells
        // outcomes apart and is not the tier; the second is the amount in fen.
        Assert.Equal(
            ["4 30", "2 30", "0 30"],
            _reports.Where(report => report.StartsWith(REPORT_PB_EVENT.CLICK_HOULYKILL_TX)).Select(Fields));
    }

    /// <summary>A lost reply leaves its withdrawal pending, also across a restart, and a tap on any tier settles it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWithdrawalWhoseReplyWasLostIsSentAgainAndPaidOnce(bool restarts)
    {
        LogIn();
        // Three sign-ins also open the second tier, so the later tap on it is not stopped by the
        // sign-in gate.
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 3);
        var draw = OpenOpen();
        RepliesToLose = 1;
        Grab(0);
        Player.WatchVideo();
        Player.WaitUntil(() => Player.Sees("结果暂未确认"));
        Player.Wait(1);
        // The two sides disagree here: the server has booked the payment, while the player still
        // has both tries because no answer came.
        Assert.Equal(
            (false, false, "剩余次数：2", (1, 30)),
            (draw.IsTxing, UIMgr.ins.IsOpened(PanelDefined.PromptPanel), draw.Lb_RemainCount.Text, Booked));

        if (restarts)
        {
            Player.Restart();
            Player.EnterMain();
            CorvaneSDK.Config!.ManuallySetConf("IsOpenMS", 1);
            draw = OpenDraw<HourlyKillCompt>(Draw);
        }

        // No new reservation, no video: the same withdrawal goes again, and the server knows it. No tier says
        // otherwise meanwhile.
        Assert.All(draw.AdIcons, icon => Assert.False(icon.Active));
        // Taps the 1 yuan tier on purpose. Booked must stay at (1, 30), which shows that the
        // pending 0.3 yuan was settled and nothing new was withdrawn.
        Grab(1);
        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Assert.False(Player.SeesVideo);
        Close(PanelDefined.TxOK);
        Assert.Equal(("剩余次数：1", (1, 30)), (draw.Lb_RemainCount.Text, Booked));
        Assert.All(draw.AdIcons, icon => Assert.True(icon.Active));

        // With the pending withdrawal settled, the next tap is a new try with its own video and
        // payment.
        GrabAndCollect(0);
        Player.AwaitPanel<HourlyEnterCompt>(Enter);
        Assert.Equal((2, 60), Booked);
    }

    [Fact]
    public void WithoutAVideoATryDoesNotStartAndASecondTapMeanwhileIsTurnedAway()
    {
        LogIn();
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 2);
        var draw = OpenOpen();
        Player.Ads.Outcome = LoadOutcome.Fail;
        Grab(0);
        // This tap still has a video to show despite the failing loads; closing it early leaves
        // the next tap to a load that fails.
        Player.CloseVideoEarly();
        Player.Wait(1);

        Grab(0);
        Player.WaitUntil(() => Player.Sees("广告加载失败,请稍后再试!"));
        Assert.Equal((false, "剩余次数：2"), (draw.IsTxing, draw.Lb_RemainCount.Text));

        // Past the pool's pause after failed loads.
        Player.Ads.Outcome = LoadOutcome.Fill;
        Player.Wait(61);
        Grab(0);
        // The third tier asks for seven sign-ins and the player has two, yet the message is about
        // the request in progress, so that check comes before the sign-in gate.
        Grab(2);
        Player.WaitUntil(() => Player.Sees("正在处理上一次请求，请稍候"));
        Player.WatchVideo();
        Close(PanelDefined.TxOK);
        Assert.Equal((1, 30), Booked);
    }

    [Fact]
    public void ATierAboveTheSignInsSendsThePlayerToTheCalendar()
    {
        LogIn();
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 2);
        var draw = OpenOpen();
        Grab(1);
        var prompt = Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        Assert.Equal("签到到第3天才能抢这一档，先去签到吧！", prompt.Lb_Content.Text);
        Close(PanelDefined.PromptPanel);
        // Closing the prompt has to lead on to the sign-in calendar, which is closed here in turn.
        Close(PanelDefined.SignInPanel);
        // Being turned away costs no try and does not mark the day as one with an hourly
        // withdrawal.
        Assert.Equal((false, "剩余次数：2"), (RingStorage.day.getBool(LOCALKEY.IS_HOURLY_TX), draw.Lb_RemainCount.Text));
        Assert.Contains($"{REPORT_PB_EVENT.CLICK_HOULYKILL_TX} 1 100", _reports);

        // Exactly the day the tier asks for, so the limit itself must be enough.
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 3);
        Grab(1);
        Player.WatchVideo();
        Close(PanelDefined.TxOK);
        Assert.Equal((1, 100), Booked);
    }

    [Fact]
    public void ABoughtTryCountsAndARefusalOfTheLastLeadsBackToTheRegistration()
    {
        LogIn();
        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 2);
        var enter = OpenDraw<HourlyEnterCompt>(Enter);
        Player.Tap(enter.Btn_Enter.Require<Button>());
        Player.WatchVideo();
        Player.WaitUntil(() => HourlyCycle.IsRegistered);
        Player.Tap(enter.Btn_MoreGames!.Find("MoreGames")!.Require<Button>());
        Player.WatchVideo();
        // The two tries of the registration and the bought one make three.
        Player.WaitUntil(() => enter.Lb_DailyRemainCount.Text == "本轮可抢3次");

        SetClock(0, Platform.LocalNow.Hour, 59, 59);
        var draw = Player.AwaitPanel<HourlyKillCompt>(Draw);
        Assert.Equal("剩余次数：3", draw.Lb_RemainCount.Text);
        Grab(0);
        Player.WatchVideo();
        Close(PanelDefined.TxOK);

        // This is the configuration the running sandbox answers from, so a change takes effect
        // with the next request.
        var served = Player.Phone.Sandbox.Backend.Config;
        var tiers = $"{served["hourly_content"]}";
        foreach (var left in new[] { "剩余次数：1", "剩余次数：0" })
        {
            Grab(0);
            // The table must still be there for the reservation, which comes before the video.
            // Emptied while the video plays, it makes the withdrawal afterwards fail, because no
            // offer matches any more.
            Player.WaitUntil(() => Player.SeesVideo);
            served["hourly_content"] = "";
            Player.WatchVideo();
            Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
            // A refusal by the server costs a try, unlike a server that cannot be reached: one
            // paid try of three leaves two, and the refusals bring that to 1 and then 0.
            Assert.Equal(left, draw.Lb_RemainCount.Text);
            CloseFailurePrompts(awaitsOne: true);
            // Put back so that the next round can reserve again.
            served["hourly_content"] = tiers;
        }

        Player.AwaitPanel<HourlyEnterCompt>(Enter);
        Assert.Equal((1, 30), Booked);
        Assert.All(CycleKeys, key => Assert.Equal(-1, Storage.getInt(key, -1)));
    }

    [Fact]
    public void InPointsModeEachDrawIsAVideoAndAChanceAtTheTierWithoutTheSignInGate()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", 0);
        CorvaneSDK.Config.ManuallySetConf("isScoreModel", 1);
        // Thirty extra tries give the loop room to meet both a win and a loss.
        Storage.setInt(LOCALKEY.HOURLY_TX_ADDITIONAL_CT, 30);
        var draw = OpenOpen();
        var (won, lost, tries) = (0, 0, HourlyCycle.TriesLeft);
        // Stops with one try left at the latest, since spending the last would close the draw that
        // the loop still uses.
        while ((won == 0 || lost == 0) && tries > 1)
        {
            var balance = CorvaneSDK.RedBag.Balance;
            // No login and no sign-ins were set up, so a video after this tap shows that neither
            // is asked for in this mode.
            Grab(1);
            Player.WatchVideo();
            Player.WaitUntil(() => UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel)
                || UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
            if (UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel))
            {
                won++;
                Close(PanelDefined.RewardRedBagPanel);
                // The second tier's 1 yuan is 100 fen, and a win adds that number to the balance.
                Player.WaitUntil(() => CorvaneSDK.RedBag.Balance == balance + 100);
            }
            else
            {
                lost++;
                CloseFailurePrompts(awaitsOne: true);
                Assert.Equal(balance, CorvaneSDK.RedBag.Balance);
            }

            // A try is spent whether the draw is won or lost.
            Assert.Equal(--tries, HourlyCycle.TriesLeft);
            Assert.False(draw.IsTxing);
        }

        Assert.True(won > 0 && lost > 0);
        // Wins go to the balance only; no withdrawal reaches the server's ledger.
        Assert.Equal((0, 0), Booked);
    }

    /// <summary>
    /// Times are written as "10:15": the first two characters are the hour, and those from the
    /// fourth on are the minute.
    /// </summary>
    private static int Hour(string time) => int.Parse(time[..2]);

    private static int Minute(string time) => int.Parse(time[3..]);

    private static string Fields(string report) => string.Join(' ', report.Split(' ')[1..]);

    /// <summary>Moves the clock on, to a time of today's.</summary>
    private void SetClock(int days, int hour, int minute, int second) =>
        Player.Phone.Clock.Now = At(days, hour, minute, second);

    private DateTimeOffset At(int days, int hour, int minute, int second)
    {
        // Takes the date and offset from the phone's clock as it stands, so a call after the clock
        // has passed midnight counts from the new day.
        var now = Player.Phone.Clock.Now;
        return new DateTimeOffset(now.Date.AddDays(days).Add(new TimeSpan(hour, minute, second)), now.Offset);
    }

    private T OpenDraw<T>(string name)
        where T : Panel
    {
        // The opener decides which panel appears, so the name and type must be those of the panel
        // the test expects; any other leaves the wait unanswered.
        CorvaneSDK.OpenHourlyKillView();
        return Player.AwaitPanel<T>(name);
    }

    /// <summary>Opens the draw of a registration whose hour has come.</summary>
    private HourlyKillCompt OpenOpen()
    {
        // Skips the sign-up video and the wait for the hour. The registration must come first, as
        // the mark alone is not enough to open the draw.
        HourlyCycle.Register();
        HourlyCycle.MarkOpen(true);
        return OpenDraw<HourlyKillCompt>(Draw);
    }

    /// <summary>A try that is paid: the video, then the success panel closed.</summary>
    private void GrabAndCollect(int tier)
    {
        // Needs a player who is logged in and has the sign-ins for the tier; otherwise a login or
        // a prompt comes in place of the video.
        Grab(tier);
        Player.WatchVideo();
        Close(PanelDefined.TxOK);
    }

    private void Grab(int tier) => Player.Tap(TheDraw.Cards[tier].Find("Grab")!.Require<Button>());
}
