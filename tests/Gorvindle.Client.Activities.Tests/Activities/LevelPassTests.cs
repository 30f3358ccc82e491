/*
 * Plays the hourly withdrawal game through its panels: a full wallet leads to registration, a
 * registration opens the tier panel once the clock hour has changed, and a tapped tier leads to a
 * payout, a refusal or a points draw. Wallet, config and storage are static state, so the helpers
 * set them before a panel opens: FillWallet sets stage and balance, and OpenTiers also backdates
 * the registration. Outcomes are read from the panels, from the stored registration and day count,
 * from Booked, and from the analytics lines that SetUp collects in _reports.
 */
namespace Gorvindle.Client.Tests.Activities;

public sealed class LevelPassTests : LadderPlay
{
    /// <summary>
    /// The tests bear out three of these values: 2000 is the target in fen, shown to the player as
    /// 20, and the closing 12 and 24 bound what one apprentice credits.
    /// </summary>
    private const string ReadyWallet = "2000;18;10;5000;172800;100,12,24";

    /// <summary>
    /// Lines stay in the order of submission, which the exact sequence checks rely on. The list
    /// belongs to the test object, so it keeps its lines when a test restarts the game.
    /// </summary>
    private readonly List<string> _reports = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case subscribes afresh and starts
    /// with an empty list.
    /// </summary>
    public LevelPassTests() => SetUp();

    /// <summary>
    /// Read from the day's storage on each call, so a value compared after a step shows whether
    /// that step spent an attempt.
    /// </summary>
    private static int AttemptsToday => RingStorage.day.getInt(LOCALKEY.GUOG_KILL_COUNT);

    /// <summary>
    /// The icon on the button face marks that a tap will play a video; its node is switched off
    /// once the button has nothing to play.
    /// </summary>
    private static Node EnterMark(GuogKillEnterCompt enter) => enter.Btn_Enter.Require<ButtonFace>().Icon!.Node;

    [Fact]
    public void AFullWalletRegistersWaitsForTheHourAndIsPaidATierThenRegistersAgain()
    {
        LogIn();
        FillWallet(stage: 60);
        TapWithdraw(OpenMain());
        var enter = Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
        // The main panel has to give way to the registration panel, not stay open beneath it.
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.GuogKill));
        var (signUp, signedUp) = ("快来报名吧", "报名成功，整点开抢");
        Assert.Equal((true, true, false), (EnterMark(enter).Active, Player.Sees(signUp), Player.Sees(signedUp)));

        Player.Tap(enter.Btn_Enter.Require<Button>());
        Player.WatchVideo();
        Player.WaitUntil(() => GuogKillState.IsRegistered);
        var untilEleven = new DateTimeOffset(2026, 3, 11, 11, 0, 0, TimeSpan.FromHours(8)) - Player.Phone.Clock.Now;
        // One second of tolerance absorbs the time between reading the clock here and the panel's
        // last tick.
        Assert.Equal(untilEleven.TotalSeconds, enter.RemainSeconds, tolerance: 1);
        Assert.False(enter.Btn_Enter.Require<Button>().Interactable);
        Assert.Equal(Language.G_BTN_T_2, enter.Lb_BtnState.Text);

        // The grey button plays nothing now, and the call to sign up gives way to the line that says it is done.
        Assert.Equal((false, false, true), (EnterMark(enter).Active, Player.Sees(signUp), Player.Sees(signedUp)));

        // The span was measured before the last checks, so advancing by it lands on eleven or just
        // after, never short of it.
        Player.Phone.Clock.Advance(untilEleven);
        var tiers = Player.AwaitPanel<GuogKillTxCompt>(PanelDefined.GuogKillTxPanel);
        Player.AwaitClosed(PanelDefined.GuogKillEnter);
        Assert.True(GuogKillState.IsOpen);

        Player.Tap(tiers.TierButtons[1].Button);
        Player.WatchVideo();
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        // The three values must move together: one withdrawal of 100 is booked, the registration
        // is used up and one attempt of the day is spent.
        Assert.Equal(((1, 100), false, 1), (Booked, GuogKillState.IsRegistered, AttemptsToday));

        Close(PanelDefined.TxOK);
        var again = Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.GuogKillTxPanel));
        Assert.True(again.Btn_Enter.Require<Button>().Interactable);
        Assert.EndsWith("2", again.Lb_DailyRemainCount.Text);
        // The whole sequence is compared, so a report that is missing, doubled or out of order
        // fails here. The first line has no result or amount, the second has a result only, and
        // the third has result 0 and amount 100.
        Assert.Equal(["pb_gk_qt_icon", "pb_qt_bm_cl 0", "pb_qt_q_cl 0 100"], _reports.Where(IsDraws));
    }

    [Fact]
    public void BothWithdrawButtonsRouteByTheHourOfTheRegistration()
    {
        FillWallet(stage: 60);
        TapWithdraw(OpenMain());
        Player.Tap(Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter).Btn_Enter.Require<Button>());
        Player.WatchVideo();
        Player.WaitUntil(() => GuogKillState.IsRegistered);
        Close(PanelDefined.GuogKillEnter);

        // Registered at 10:20, routed at 10:50: the same hour still has ten minutes to go.
        Player.Phone.Clock.Advance(TimeSpan.FromMinutes(30));
        var balance = (RedBagBalanceNewCompt)Open(PanelDefined.RedBagBalanceNewPanel);
        Player.Wait(1);
        Player.Tap(balance.BtnTx2.Require<Button>());
        var enter = Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
        Assert.Equal(SecondsToTheHour(), enter.RemainSeconds, tolerance: 1);
        // The fixed range guards the scenario itself: at 10:50 a little under 600 seconds are
        // left, so a countdown to any other hour fails even if the helper above were to agree with
        // it.
        Assert.InRange(enter.RemainSeconds, 540, 600);
        // This route leaves the balance panel open beneath, whereas the route from the main panel
        // closes the panel it came from.
        Assert.True(UIMgr.ins.IsOpened(PanelDefined.RedBagBalanceNewPanel));
        Close(PanelDefined.GuogKillEnter);
        Close(PanelDefined.RedBagBalanceNewPanel);

        // At 11:05 the hour of day has changed, and the withdraw panel stays reached at 11:40.
        foreach (var minutes in new[] { 15, 35 })
        {
            // The steps add up: 10:50 plus 15 minutes is 11:05, and 35 more make 11:40. Time since
            // registering is then 45 and 80 minutes, so the first step shows that a changed hour
            // is enough without sixty minutes having passed.
            Player.Phone.Clock.Advance(TimeSpan.FromMinutes(minutes));
            TapWithdraw(OpenMain());
            Player.AwaitPanel<GuogKillTxCompt>(PanelDefined.GuogKillTxPanel);
            Assert.True(GuogKillState.IsOpen);
            Close(PanelDefined.GuogKillTxPanel);
        }
    }

    [Fact]
    public void AnHourThatPassesUnregisteredLeadsToTheNextAndARegistrationWaitsForItsOwn()
    {
        FillWallet(stage: 60);
        var enter = Player.ShowPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);

        // The countdown goes on past the ticks of its first timer.
        Player.Wait(45);
        Assert.Equal(SecondsToTheHour(), enter.RemainSeconds, tolerance: 1);
        // Minutes and seconds come from the same remaining count, so 2355 seconds must read
        // 00:39:15.
        Assert.Equal($"00:{enter.RemainSeconds / 60:00}:{enter.RemainSeconds % 60:00}", enter.Lb_CountDown.Text);

        Player.Phone.Clock.Advance(TimeSpan.FromMinutes(40));
        // Slightly more than a second lets the panel tick once after the jump, so that it notices
        // the passed hour and starts on the next one.
        Player.Wait(1.1f);
        Assert.True(enter.IsShown);
        Assert.Equal(SecondsToTheHour(), enter.RemainSeconds, tolerance: 1);
        // Result 1 is submitted when the hour passes without a registration; a successful
        // registration submits 0.
        Assert.Contains("pb_qt_bm_cl 1", _reports);

        Player.Tap(enter.Btn_Enter.Require<Button>());
        Player.WatchVideo();
        Player.WaitUntil(() => GuogKillState.IsRegistered);
        Close(PanelDefined.GuogKillEnter);
        TapWithdraw(OpenMain());
        // The registration was made just after eleven, so eleven's start does not count for it and
        // the withdraw button leads back to the waiting panel, not to the tiers.
        Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
    }

    [Theory]
    [InlineData(ReadyWallet, 1999, "99%", 0.9995f)]
    [InlineData(ReadyWallet, 3000, "150%", 1f)]
    [InlineData("0;18;10;5000;172800;100,12,24", 10, "100%", 1f)]
    [InlineData("", 10, "0%", 0f)]
    public void TheDialShowsTheWayToTheTargetAndOnlyAFullWalletLeadsOn(
        string wallet, int balance, string progress, float fill)
    {
        // The wallet is replaced before the balance is set and the panel opened, because the dial
        // is measured against the target of the wallet in force.
        CorvaneSDK.RedBag.init(wallet);
        SetBalance(balance);
        var main = OpenMain();
        var isFull = fill == 1;
        var status = main.Lb_BtnText.Node.GetInParents<Button>()!.Node;
        // The percentage is cut, not rounded, and has no upper limit, while the fill stops at 1:
        // 1999 of 2000 gives 99% and 0.9995, 3000 of 2000 gives 150% and 1. A target of zero
        // counts as reached, but an empty wallet text counts as not reached.
        Assert.Equal((progress, fill), (main.Lb_Progress.Text, main.ProgressBar.FillAmount));
        Assert.Equal((isFull, !isFull), (status.Active, main.Lb_RemainTime!.Node.Active));

        TapWithdraw(main);
        if (isFull)
        {
            Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
        }
        else
        {
            // The prompt names the target in yuan, so 2000 fen reads 20; the empty wallet has no
            // target and reads 0.
            var target = wallet == "" ? "0" : "20";
            var prompt = Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
            Assert.Equal(CommFun.FillWords(Language.G_TX_TIPS.Replace("%s", target)), prompt.Lb_Content.Text);
            Assert.True(main.IsShown);
        }
    }

    [Fact]
    public void ApprenticesAreCreditedOnceAndOnlyByAWalletThatCanCredit()
    {
        var pictures = $"{Player.Phone.Sandbox.Server.Address}/pictures";
        // Six children make three rows: the one without an id is skipped, and the fifth and sixth
        // fall beyond the rows the panel fills. The heads cover a picture that loads, one the
        // server lacks, a file address and an empty one.
        CorvaneSDK.InvitChildrenData = Apprentices(
            ("a1", "<color=red>Mal</color>", $"{pictures}/avatar.png"),
            ("", "Nobody", ""),
            ("a3", "小明", $"{pictures}/missing.png"),
            ("a4", "Lena", "file:///etc/hosts"),
            ("a5", "Fifth", ""),
            ("a6", "Sixth", ""));
        // Opening the panel is what credits the apprentices, so the balance has to be read before
        // it.
        var before = CorvaneSDK.RedBag.Balance;
        var main = OpenMain();
        var rows = Rows(main);
        var credited = rows.Skip(1).Sum(AmountOf);
        // The player's own row comes first, which is why the sums skip one row. Markup in a name
        // has to appear as plain characters and not colour the label.
        Assert.Equal(["我", "<color=red>Mal</color>", "小明", "Lena"], rows.Select(row => row.Lb_Name.PlainText));
        Assert.InRange(credited, 3 * 12, 3 * 24);
        Assert.Equal(before + credited, CorvaneSDK.RedBag.Balance);
        Assert.Contains($"{GuogKillState.Yuan(before + credited)}", main.Lb_Balance.Text);
        // Waiting for the picture that does load gives the loader time to work before the other
        // rows are checked for having none.
        Player.WaitUntil(() => rows[1].I_Icon.Texture is not null);
        Assert.All(rows.Skip(2), row => Assert.Null(row.I_Icon.Texture));
        Close(PanelDefined.GuogKill);

        // One seen while the wallet cannot credit is credited later; the others keep their amounts.
        var first = AmountOf(rows[1]);
        // The first child keeps its id under a new name and without a head, so its unchanged
        // amount shows that credits are remembered by id.
        CorvaneSDK.InvitChildrenData = Apprentices(("a1", "Mallory", ""), ("a7", "Seventh", ""));
        CorvaneSDK.RedBag.init("");
        Assert.Equal([first, 0], Rows(OpenMain()).Skip(1).Select(AmountOf));
        Close(PanelDefined.GuogKill);
        CorvaneSDK.RedBag.init(ReadyWallet);
        // Row 2 is the seventh child, after the player's own row and the first child. It showed 0
        // under the empty wallet and is credited now, while the first child adds nothing more to
        // the balance.
        var late = AmountOf(Rows(OpenMain())[2]);
        Assert.True(late > 0);
        Assert.Equal(before + credited + late, CorvaneSDK.RedBag.Balance);
    }

    [Theory]
    [InlineData("stage too low", "pb_qt_q_cl 1 100")]
    [InlineData("refused video", "pb_qt_q_cl 4 100")]
    [InlineData("declined login", null)]
    [InlineData("dead server", "pb_qt_q_cl 2 100")]
    [InlineData("server gone after the video", null)]
    public void AFailedAttemptKeepsTheRegistrationAndThePanelUsable(string failure, string? report)
    {
        // Without a login the tap on a tier leads to the login first, which this one case needs in
        // order to decline it.
        if (failure != "declined login")
        {
            LogIn();
        }

        // Stage 30 is below the 50 that the second tier asks for; 60 clears it.
        var tiers = OpenTiers(stage: failure == "stage too low" ? 30 : 60);
        var registration = GuogKillState.EnterTime;
        // Switched off only once the panel is open, so the failure strikes the tapped withdrawal
        // and not the set-up.
        IsServerDead = failure == "dead server";
        Player.Tap(tiers.TierButtons[1].Button);
        switch (failure)
        {
            case "stage too low":
                var prompt = Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
                Assert.Equal(CommFun.FillWords(Language.G_GUOG_TASK_TIPS).Replace("%s", "50"), prompt.Lb_Content.Text);
                break;
            case "refused video":
                Player.CloseVideoEarly();
                break;
            case "declined login":
                ReachLoginAndAnswer(accept: false);
                Player.WaitUntil(() => Player.Sees(CommFun.FillWords(Language.G_TIPS_107)));
                break;
            case "server gone after the video":
                // The withdrawal may have been paid, so no failure is shown and it waits to be sent again.
                Player.WaitUntil(() => Player.SeesVideo);
                IsServerDead = true;
                Player.WatchVideo();
                Player.WaitUntil(() => Player.Sees("结果暂未确认"));
                break;
            default:
                Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
                break;
        }

        CloseEveryPrompt();
        // An equal time stamp proves more than a registration that still exists: it was neither
        // cleared nor made anew.
        Assert.Equal((registration, 0, (0, 0)), (GuogKillState.EnterTime, AttemptsToday, Booked));
        string[] reported = report is null ? [] : [report];
        // Cases without a report expect an empty list, so a report sent too early fails as well.
        Assert.Equal(reported, _reports.Where(IsWithdrawals));
        Assert.False(Player.SeesVideo);

        IsServerDead = false;
        // Lifts the one obstacle that the revived server does not; the other cases already have
        // stage 60.
        Storage.setInt(LOCALKEY.MAX_LEVEL, 60);
        Player.Tap(tiers.TierButtons[1].Button);
        if (failure == "declined login")
        {
            ReachLoginAndAnswer(accept: true);
        }

        // After a lost result the tap sends the earlier withdrawal again, whose video was already
        // watched, so waiting for another video would never end.
        if (failure != "server gone after the video")
        {
            Player.WatchVideo();
        }

        Close(PanelDefined.TxOK);
        Assert.Equal(((1, 100), 1), (Booked, AttemptsToday));
    }

    /// <summary>
    /// A lost reply spends no attempt and shows no failure, and the next tap, on any tier and also after a restart,
    /// sends that very withdrawal again, before any new reservation or video.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWithdrawalWhoseReplyWasLostIsSentAgainAndPaidOnce(bool restarts)
    {
        LogIn();
        var tiers = OpenTiers(stage: 60);
        var registration = GuogKillState.EnterTime;
        // The server carries out the withdrawal and only its answer is dropped, so Booked already
        // shows 100 while the attempt count is still 0.
        RepliesToLose = 1;
        Player.Tap(tiers.TierButtons[1].Button);
        Player.WatchVideo();
        Player.WaitUntil(() => Player.Sees("结果暂未确认"));
        // Leaves time for a failure prompt to appear, as the check for its absence would otherwise
        // pass too early.
        Player.Wait(1);
        Assert.Equal(
            (false, registration, 0, (1, 100)),
            (UIMgr.ins.IsOpened(PanelDefined.PromptPanel), GuogKillState.EnterTime, AttemptsToday, Booked));

        if (restarts)
        {
            Player.Restart();
            Player.EnterMain();
            // The restarted game needs the switch and the report subscription again; without them
            // the final check on reports would see nothing.
            SetUp();
            CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
            // Opened directly and not through OpenTiers, which would overwrite the stored
            // registration that has to survive the restart.
            tiers = Player.ShowPanel<GuogKillTxCompt>(PanelDefined.GuogKillTxPanel);
        }

        // While the withdrawal waits for its result, a tap only sends it again, and no tier says that it plays a video.
        Assert.All(tiers.AdIcons, icon => Assert.False(icon.Active));
        // The first tier is tapped although the second is pending. Booked staying at one
        // withdrawal of 100 shows that the old one was sent and the tapped one was not started.
        Player.Tap(tiers.TierButtons[0].Button);
        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Assert.False(Player.SeesVideo);
        Close(PanelDefined.TxOK);
        Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
        Assert.Equal(((1, 100), false, 1), (Booked, GuogKillState.IsRegistered, AttemptsToday));
        Assert.Equal(["pb_qt_q_cl 0 100"], _reports.Where(IsWithdrawals));
    }

    [Fact]
    public void ATapWhileAWithdrawalIsUnderWayIsTurnedAwayWithAToast()
    {
        LogIn();
        var tiers = OpenTiers(stage: 60);
        var held = 0;
        // The increment sits behind the path check, so only withdrawal requests are counted, and
        // as its result is above zero each counted request is also held.
        Network.Holds = request => request.RequestUri!.AbsolutePath.EndsWith("/tx") && ++held > 0;
        Player.Tap(tiers.TierButtons[1].Button);
        Player.WaitUntil(() => held == 1);
        // The first request is still held and its video has not begun, so this tap meets a
        // withdrawal at its earliest stage.
        Player.Tap(tiers.TierButtons[0].Button);
        Player.WaitUntil(() => Player.Sees(CommFun.FillWords(Language.G_TIPS_12)));

        Network.Release();
        Player.WatchVideo();
        Close(PanelDefined.TxOK);
        Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
        Assert.Equal((1, ((1, 100), 1)), (held, (Booked, AttemptsToday)));
        Assert.Equal(["pb_qt_q_cl 0 100"], _reports.Where(IsWithdrawals));
    }

    [Fact]
    public void ARefusedWithdrawalEndsTheRegistrationAndAUsedUpDayStillLetsThePlayerRegister()
    {
        LogIn();
        CorvaneSDK.Config!.ManuallySetConf("guog_kill_count_limit", 1);
        Player.Phone.Sandbox.Backend.Tamper = (path, reply) =>
        {
            // A reply with a ttoken passes untouched, so the attempt gets as far as the video and
            // is turned down only by the reply that follows.
            if (path == "tx" && !reply.ContainsKey("ttoken"))
            {
                reply["result"] = -102;
            }
        };
        var tiers = OpenTiers(stage: 60);
        Player.Tap(tiers.TierButtons[0].Button);
        Player.WatchVideo();
        Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        // A clear refusal ends the registration and spends the attempt, unlike a lost reply, which
        // does neither.
        Assert.Equal((false, 1), (GuogKillState.IsRegistered, AttemptsToday));

        CloseEveryPrompt();
        var enter = Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
        // With a limit of one, the single attempt leaves 0, yet the registration button has to go
        // on working.
        Assert.EndsWith("0", enter.Lb_DailyRemainCount.Text);
        Assert.Contains("pb_qt_q_cl 3 30", _reports);
        Player.Tap(enter.Btn_Enter.Require<Button>());
        Player.WatchVideo();
        Player.WaitUntil(() => GuogKillState.IsRegistered);
    }

    [Fact]
    public void APointsDrawAlwaysEndsTheRegistrationAndAWinAddsTheTierToTheBalance()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", 0);
        CorvaneSDK.Config.ManuallySetConf("isScoreModel", 1);
        Player.Tap(OpenTiers(stage: 60).TierButtons[0].Button);
        // In a points draw even a video closed early costs the registration and the attempt,
        // whereas a cash withdrawal keeps both.
        Player.CloseVideoEarly();
        CloseEveryPrompt();
        Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
        Assert.Equal((false, 1), (GuogKillState.IsRegistered, AttemptsToday));

        var (wins, losses) = (0, 0);
        // The outcome is drawn by chance, so the loop runs until it has seen a win and a loss, for
        // at most 28 draws. It starts at 2 because the closed video was attempt 1, which lets the
        // counter double as the expected day count.
        for (var attempt = 2; attempt < 30 && (wins == 0 || losses == 0); attempt++)
        {
            // Closed first, so that the wait at the end of the round finds a newly opened panel
            // and not the last one.
            Close(PanelDefined.GuogKillEnter);
            var tiers = OpenTiers(stage: 60);
            // Read after OpenTiers, which resets the balance to the target on every round.
            var balance = CorvaneSDK.RedBag.Balance;
            Player.Tap(tiers.TierButtons[0].Button);
            Player.WatchVideo();
            Player.WaitUntil(() =>
                UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel) || UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
            if (UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel))
            {
                Player.Tap(Player.AwaitPanel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel).Btn_ContinueBtn);
                Player.AwaitClosed(PanelDefined.RewardRedBagPanel);
                // The amount reaches the balance only some time after the panel has closed.
                Player.Wait(3);
                Assert.Equal(balance + 30, CorvaneSDK.RedBag.Balance);
                wins++;
            }
            else
            {
                CloseEveryPrompt();
                Assert.Equal(balance, CorvaneSDK.RedBag.Balance);
                losses++;
            }

            Player.AwaitPanel<GuogKillEnterCompt>(PanelDefined.GuogKillEnter);
            Assert.Equal((false, attempt), (GuogKillState.IsRegistered, AttemptsToday));
        }

        Assert.True(wins > 0 && losses > 0);
        // Points draws change the local balance alone; the server books no withdrawal for any of
        // them.
        Assert.Equal((0, 0), Booked);
    }

    /// <summary>What a game needs of these tests, at its start and again after a restart.</summary>
    private void SetUp()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenGG", 1);
        CorvaneSDK.Report.Submitted += (key, fields) =>
        {
            // Only the result and the amount are kept, in the order they were submitted, so a line
            // reads like "pb_qt_q_cl 0 100". An event with neither is recorded as its bare key.
            var outcome = fields.Where(field => field.Key is "Rst" or "Amount").Select(field => field.Value);
            _reports.Add(string.Join(' ', [key, .. outcome]));
        };
    }

    private int SecondsToTheHour() =>
        3600 - (Player.Phone.Clock.Now.Minute * 60) - Player.Phone.Clock.Now.Second;

    /// <summary>
    /// Covers the icon, the registration and the withdrawal lines, so it also matches everything
    /// that IsWithdrawals picks.
    /// </summary>
    private static bool IsDraws(string report) => report.StartsWith("pb_gk_qt") || report.StartsWith("pb_qt_");

    private static bool IsWithdrawals(string report) => report.StartsWith("pb_qt_q_cl");

    private static InvitChildrenData Apprentices(params (string Id, string Name, string Head)[] children) => new(
        new JsonObject
        {
            ["children"] = new JsonArray([.. children.Select(child => new JsonObject
            {
                ["id"] = child.Id,
                ["Name"] = child.Name,
                ["Head"] = Uri.EscapeDataString(child.Head),
            })]),
        });

    private static int AmountOf(SpeedUpItem row) => CommFun.Str2Int(row._data[SpeedUpItem.AmountKey]);

    private static List<SpeedUpItem> Rows(GuogKillCompt main) =>
        [.. main.Ob_Content.Children.Where(row => row.IsAlive()).Select(row => row.Require<SpeedUpItem>())];

    private static void SetBalance(int fen)
    {
        // AddBalance adds to what is there, so the marker has to clear the old balance first for
        // fen to become the exact amount.
        CorvaneSDK.RedBag.AddBalance(RedBag.ResetMarker);
        CorvaneSDK.RedBag.AddBalance(fen);
    }

    private static void FillWallet(int stage)
    {
        Storage.setInt(LOCALKEY.MAX_LEVEL, stage);
        // Uses the target of the wallet in force, so a wallet must have been read before this
        // runs; exactly the target already counts as full.
        SetBalance(CorvaneSDK.RedBag.Config!.TargetAmount);
    }

    private GuogKillCompt OpenMain()
    {
        CorvaneSDK.OpenGuogKillView();
        return Player.AwaitPanel<GuogKillCompt>(PanelDefined.GuogKill);
    }

    private void TapWithdraw(GuogKillCompt main) => Player.Tap(main.Lb_BtnTxText.Node.GetInParents<Button>()!);

    /// <summary>Registered an hour ago, with the highest stage given.</summary>
    private GuogKillTxCompt OpenTiers(int stage)
    {
        FillWallet(stage);
        // An hour back falls in the previous clock hour whatever the minute is, so the
        // registration is due at once and no test has to move the clock.
        Storage.setInt(LOCALKEY.GUOG_KILL_ENTER_TIME, DataTimeHelper.getTimestamp() - 3600);
        return Player.ShowPanel<GuogKillTxCompt>(PanelDefined.GuogKillTxPanel);
    }
}
