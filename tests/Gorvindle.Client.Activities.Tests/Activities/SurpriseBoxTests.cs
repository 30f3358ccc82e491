using System.Globalization;
using System.Text.Json.Nodes;

namespace Gorvindle.Client.Tests;

public sealed class SurpriseBoxTests : LadderPlay
{
    private static readonly TimeSpan China = TimeSpan.FromHours(8);

    private static SurpriseBtnCompt Entry => Scenes.Find<SurpriseBtnCompt>()!;

    private static SurpriseBoxCompt Box => UIMgr.ins.getExistUI<SurpriseBoxCompt>(PanelDefined.SurpriseBox)!;

    [Fact]
    public void ASignUpOnAMonthsLastDayKeepsItsBoughtDrawsAndPaysEveryKindOfDrawOnTheFirst()
    {
        LogIn();
        MoveClockTo(3, 31, 10, 0);
        SwitchOn();
        Player.Tap(Entry);
        var box = Player.AwaitPanel<SurpriseBoxCompt>(PanelDefined.SurpriseBox);
        Assert.Equal((true, false), (box.Btn_Enter.Active, box.Btn_AddCt.Active));
        Assert.EndsWith("34:00:00", box.Lb_CountDown.Text);

        Player.Tap(box.Btn_Enter);
        Player.CloseVideoEarly();
        Player.Wait(1);
        Assert.Equal(0, SurpriseAppointment.EnterTime);
        Player.Tap(box.Btn_Enter);
        Player.WatchVideo();
        Player.WaitUntil(() => box.Btn_AddCt.Active);
        Player.Tap(box.Btn_AddCt);
        Player.WatchVideo();
        Player.WaitUntil(() => SurpriseAppointment.BoughtDraws == 1);
        Assert.Equal((true, true, 4), (box.Btn_State.Active, box.Lb_TxCt.Node.Active, SurpriseAppointment.RemainingDraws));
        Close(PanelDefined.SurpriseBox);

        MoveClockTo(4, 1, 0, 0, 5);
        Player.Wait(1);
        Player.CloseLaunchPopups();
        Assert.Equal((true, 4), (SurpriseAppointment.IsRegistered, SurpriseAppointment.RemainingDraws));
        MoveClockTo(4, 1, 19, 59, 50);
        Player.Tap(Entry);
        Player.AwaitPanel<SurpriseBoxCompt>(PanelDefined.SurpriseBox);
        Assert.Equal((true, false), (box.Btn_State.Active, Entry.RedPoint!.Active));
        Player.Wait(9);
        Assert.True(box.Btn_State.Active);
        Player.WaitUntil(() => box.Btn_Draw.Active, timeoutSeconds: 2);
        Assert.Equal("开宝箱（剩4次）", box.Lb_DrawBtn.Text);
        Player.Wait(5);
        Assert.True(Entry.RedPoint.Active);

        var balance = CorvaneSDK.RedBag.Balance;
        Only(kind: 4, yuan: 0.58m);
        Draw();
        TakeRedBag();
        Assert.Equal(balance + 58, CorvaneSDK.RedBag.Balance);

        Only(kind: 6, yuan: 1);
        Draw();
        Close(PanelDefined.TxOK);
        Assert.Equal((1, 100), Booked);

        // An unreadable result, and then a dead server, neither pay nor cost a draw.
        AnswerDrawsWith("abc");
        balance = CorvaneSDK.RedBag.Balance;
        Draw();
        Player.WaitUntil(() => !box.IsDrawing);
        IsServerDead = true;
        Draw();
        Player.WaitUntil(() => !box.IsDrawing);
        IsServerDead = false;
        Player.Wait(2);
        Assert.Equal((2, balance), (SurpriseAppointment.RemainingDraws, CorvaneSDK.RedBag.Balance));
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel));
        Player.Phone.Log.TakeErrors();

        // A refusal pays a consolation bag, and a prize of a kind that the box does not pay pays nothing; both count.
        AnswerDrawsWith(1);
        balance = CorvaneSDK.RedBag.Balance;
        Draw();
        TakeRedBag();
        Assert.True(CorvaneSDK.RedBag.Balance > balance);
        Player.Phone.Sandbox.Backend.Tamper = null;
        Only(kind: (int)DzpRewardType.Diamond, yuan: 5);
        balance = CorvaneSDK.RedBag.Balance;
        Draw();

        Player.WaitUntil(() => box.Btn_Enter.Active);
        Assert.Equal((0, 0, 1), (SurpriseAppointment.EnterTime, SurpriseAppointment.BoughtDraws, Booked.Rows));
        Assert.Equal(balance, CorvaneSDK.RedBag.Balance);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel));
    }

    /// <summary>Each row signs up on a day of March at 10:00, or not at all, and opens the box on the 11th.</summary>
    [Theory]
    [InlineData(0, "15:00:00", "Enter", "29:00:00", "Enter", "28:59:20")]
    [InlineData(11, "15:00:00", "State", "29:00:00", "State", "28:59:20")]
    [InlineData(10, "19:59:30", "State", "00:00:30", "Draw", "00:00:00")]
    [InlineData(10, "20:30:00", "Draw", "00:00:00", "Draw", "00:00:00")]
    [InlineData(9, "15:00:00", "Enter", "29:00:00", "Enter", "28:59:20")]
    public void TheCountdownOnlyReadsTheServersTimeAndTheBoxOpensOnlyTheDayAfterTheSignUpFrom20(
        int signUpDay, string now, string first, string firstLeft, string later, string laterLeft)
    {
        var time = TimeSpan.Parse(now, CultureInfo.InvariantCulture);
        MoveClockTo(3, 11, time.Hours, time.Minutes, time.Seconds);
        if (signUpDay != 0)
        {
            var signUp = new DateTimeOffset(2026, 3, signUpDay, 10, 0, 0, China);
            Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, (int)signUp.ToUnixTimeSeconds());
        }

        var box = OpenBox();
        var before = DataTimeHelper.ServerTime;
        Assert.Equal((first, firstLeft), (Shown(box), Left(box)));
        Assert.Equal(first == "Enter", SurpriseAppointment.EnterTime == 0);
        Assert.Equal(first, SeenTips());

        Player.Wait(40.5f);
        Assert.Equal((later, later), (Shown(box), SeenTips()));
        Assert.InRange(Seconds(Left(box)) - Seconds(laterLeft), 0, 1);
        Assert.Equal(40, DataTimeHelper.ServerTime - before);
    }

    [Fact]
    public void RefusedVideosAndADeclinedLoginCostNoDrawAndAnUnansweredWithdrawalIsPaidOnTheNextOpening()
    {
        LogIn();
        SignUpYesterdayAndOpenAt20();
        CorvaneSDK.Config!.ManuallySetConf("surprise_dailycount_limit", 1);
        Only(kind: 6, yuan: 1);
        var box = OpenBox();

        Player.Tap(box.Btn_Draw);
        Player.CloseVideoEarly();
        Player.WaitUntil(() => !box.IsDrawing);
        Assert.Equal(1, SurpriseAppointment.RemainingDraws);

        UserInfo.ins.vuveID = null;
        Player.Tap(box.Btn_Draw);
        Player.WatchVideo();
        ReachLoginAndAnswer(accept: false);
        DismissPrompts();
        Assert.Equal((1, false, (0, 0)), (SurpriseAppointment.RemainingDraws, box.IsDrawing, Booked));

        // The server draws the prize and is gone before its withdrawal, which may have been paid: the draw is spent,
        // no failure is shown, and the prize waits. The last draw ended the sign-up, and the next opening sends it.
        Player.Phone.Sandbox.Backend.Tamper = (path, _) => IsServerDead |= path == "cj";
        Player.Tap(box.Btn_Draw);
        Player.WatchVideo();
        ReachLoginAndAnswer(accept: true);
        Player.WaitUntil(() => Player.Sees("结果暂未确认"));
        Player.WaitUntil(() => !box.IsDrawing);
        Player.Wait(1);
        Assert.Equal(
            (false, true, (0, 0)), (UIMgr.ins.IsOpened(PanelDefined.PromptPanel), box.Btn_Enter.Active, Booked));
        (IsServerDead, Player.Phone.Sandbox.Backend.Tamper) = (false, null);
        Player.Phone.Log.TakeErrors();

        Close(PanelDefined.SurpriseBox);
        box = OpenBox();
        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Assert.False(Player.SeesVideo);
        Close(PanelDefined.TxOK);
        Assert.Equal(((1, 100), true), (Booked, box.Btn_Enter.Active));

        // With none left, a draw plays no video.
        Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, (int)Player.Phone.Clock.Now.AddDays(-1).ToUnixTimeSeconds());
        Close(PanelDefined.SurpriseBox);
        Player.Tap(OpenBox().Btn_Draw);
        Player.Wait(0.5f);
        Assert.True(Player.Sees("次数不够"));
        Player.Wait(2);
        Assert.False(Player.SeesVideo);
    }

    /// <summary>
    /// A prize whose reply was lost after the sandbox booked it spends its draw and shows no failure; the draw button,
    /// or the next opening of the box, also after a restart, sends that very withdrawal again before anything new is
    /// drawn, and it is paid once.
    /// </summary>
    [Theory]
    [InlineData("draw button")]
    [InlineData("opening")]
    [InlineData("restart")]
    public void ACashPrizeWhoseReplyWasLostIsSentAgainBeforeTheNextDrawAndPaidOnce(string settledBy)
    {
        LogIn();
        SignUpYesterdayAndOpenAt20();
        CorvaneSDK.Config!.ManuallySetConf("surprise_dailycount_limit", 2);
        Only(kind: 6, yuan: 1);
        List<string> reports = [];
        ListenToPrizes(reports);
        var box = OpenBox();
        RepliesToLose = 1;
        Draw();
        Player.WaitUntil(() => Player.Sees("结果暂未确认"));
        Player.WaitUntil(() => !box.IsDrawing);
        Player.Wait(1);
        Assert.Equal(
            (false, 1, (1, 100)),
            (UIMgr.ins.IsOpened(PanelDefined.PromptPanel), SurpriseAppointment.RemainingDraws, Booked));

        // While the prize waits for its result, a tap on the draw button only settles it, and the button says no video.
        Assert.False(DrawMark(box).Active);

        if (settledBy != "draw button")
        {
            Close(PanelDefined.SurpriseBox);
        }

        if (settledBy == "restart")
        {
            Player.Restart();
            Player.EnterMain();
            CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
            CorvaneSDK.Config.ManuallySetConf("surprise_dailycount_limit", 2);
            ListenToPrizes(reports);
        }

        if (settledBy == "draw button")
        {
            Player.Tap(box.Btn_Draw);
        }
        else
        {
            box = OpenBox();
        }

        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Assert.False(Player.SeesVideo);
        Close(PanelDefined.TxOK);
        Assert.Equal(((1, 100), 1, "0"), (Booked, SurpriseAppointment.RemainingDraws, string.Join(',', reports)));

        // Settled, it leaves the last draw to draw, with its video.
        Player.WaitUntil(() => DrawMark(box).Active);
        Draw();
        Close(PanelDefined.TxOK);
        Player.WaitUntil(() => box.Btn_Enter.Active);
        Assert.Equal(((2, 200), "0,0"), (Booked, string.Join(',', reports)));
    }

    /// <summary>A bag's draw counts as the bag is taken: a quit while the box opens or the bag shows costs none.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameKilledBeforeTheBagIsTakenKeepsTheDraw(bool bagShows)
    {
        LogIn();
        SignUpYesterdayAndOpenAt20();
        CorvaneSDK.Config!.ManuallySetConf("surprise_dailycount_limit", 2);
        Only(kind: (int)DzpRewardType.RedbagAdd, yuan: 0.5m);
        var box = OpenBox();
        Draw();
        Player.WaitUntil(() => box.Box.Clip?.Name == "opening");
        Player.Wait(bagShows ? 2 : 0.6f);
        Assert.Equal(bagShows, UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel));

        Player.Kill();
        Player.EnterMain();
        CorvaneSDK.Config!.ManuallySetConf("surprise_dailycount_limit", 2);
        Assert.Equal(2, SurpriseAppointment.RemainingDraws);
    }

    [Fact]
    public void TheSandboxDrawsFromTheBoxsOwnTableWhoseTopPrizeIsTheOneShown()
    {
        LogIn();
        var awards = (JsonArray)Player.Phone.Sandbox.Backend.Config["surprise_act_awards"]!;
        var slots = awards.Select(award => ((int)award!["id"]!, (int)award["kind"]!, (int)((decimal)award["amount"]! * 100)))
            .ToHashSet();
        Assert.Equal(CorvaneSDK.Config!.MHAmount * 100, slots.Max(slot => slot.Item3));

        var drawn = new HashSet<(int, int, int)>();
        for (var draws = 0; draws < 60; draws++)
        {
            LotteryData? draw = null;
            CorvaneSDK.SurpriseStart(answer => draw = answer);
            Player.WaitUntil(() => draw is not null);
            drawn.Add((draw!.awards, draw.objId, draw.Hundredths));
            Assert.Equal(draw.objId == (int)DzpRewardType.RedbagDraw, draw.ttoken is { Length: > 0 });
        }

        Assert.Equal(slots, drawn);
    }

    [Fact]
    public void TheEntryButtonTicksEveryFiveSecondsFromTheEndOfTheStartUpWhileItExists()
    {
        var ticks = 0;
        EventMgr.ins.register(EVENT_KEY.TIMER_TRIGGER, _ => ticks++, this);
        SignUpYesterdayAndOpenAt20();
        var entry = Entry;

        // The end of the start-up began the loop, which also lights the red point.
        Player.Wait(5.1f);
        Assert.Equal((true, 1, true), (entry.Node.Active, ticks, entry.RedPoint!.Active));

        // Another end of the start-up replaces the loop rather than doubling it, and one with a payload only hides.
        EventMgr.ins.send(EVENT_KEY.INIT_OVER);
        EventMgr.ins.send(EVENT_KEY.INIT_OVER);
        CorvaneSDK.Config!.ManuallySetConf("IsOpenMH", 0);
        EventMgr.ins.send(EVENT_KEY.INIT_OVER, new EventParam(1));
        ticks = 0;
        Player.Wait(10.1f);
        Assert.Equal((false, 2, true), (entry.Node.Active, ticks, entry.RedPoint.Active));
    }

    private static void ListenToPrizes(List<string> reports) => CorvaneSDK.Report.Submitted += (key, fields) =>
    {
        if (key == REPORT_PB_EVENT.CLICK_SURPRISE_GET && fields["Rst"] is "0" or "4" or "5")
        {
            reports.Add(fields["Rst"]);
        }
    };

    private static Node DrawMark(SurpriseBoxCompt box) => box.Btn_Draw.Require<ButtonFace>().Icon!.Node;

    /// <summary>Which state the line under the buttons speaks of: how to sign up, signed up, or the box open.</summary>
    private string SeenTips()
    {
        (string State, string Words)[] tips =
            [("Enter", "看视频报名，次日20:00起开箱"), ("State", "报名成功，倒计时结束即可开箱"), ("Draw", "宝箱已开启")];
        return string.Join(',', tips.Where(tip => Player.Sees(tip.Words)).Select(tip => tip.State));
    }

    private static string Shown(SurpriseBoxCompt box) =>
        new[] { box.Btn_Enter, box.Btn_State, box.Btn_Draw }.Single(button => button.Active).Name;

    private static string Left(SurpriseBoxCompt box) => box.Lb_CountDown.Text[^8..];

    /// <summary>The ticks come a frame late, so a countdown may still show the second before.</summary>
    private static int Seconds(string left) =>
        left.Split(':').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).Aggregate((sum, part) => sum * 60 + part);

    private void MoveClockTo(int month, int day, int hour, int minute, int second = 0) =>
        Player.Phone.Clock.Now = new DateTimeOffset(2026, month, day, hour, minute, second, China);

    private void SignUpYesterdayAndOpenAt20()
    {
        var now = Player.Phone.Clock.Now;
        MoveClockTo(now.Month, now.Day, 20, 30);
        Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, (int)Player.Phone.Clock.Now.AddDays(-1).ToUnixTimeSeconds());
    }

    private static void SwitchOn()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenMH", 1);
        EventMgr.ins.send(EVENT_KEY.INIT_OVER);
    }

    private SurpriseBoxCompt OpenBox()
    {
        SwitchOn();
        CorvaneSDK.OpenSurpriseBox();
        return Player.AwaitPanel<SurpriseBoxCompt>(PanelDefined.SurpriseBox);
    }

    private void AnswerDrawsWith(JsonNode result) => Player.Phone.Sandbox.Backend.Tamper = (path, reply) =>
    {
        if (path == "cj")
        {
            reply["result"] = result.DeepClone();
        }
    };

    /// <summary>Leaves the sandbox a single award to draw.</summary>
    private void Only(int kind, decimal yuan) => Player.Phone.Sandbox.Backend.Config["surprise_act_awards"] =
        new JsonArray(new JsonObject { ["id"] = 1, ["kind"] = kind, ["amount"] = yuan });

    private void Draw()
    {
        Player.WaitUntil(() => Box.Btn_Draw.Active && !Box.IsDrawing);
        Player.Tap(Box.Btn_Draw);
        Player.WatchVideo();
    }

    /// <summary>Closes the failure prompt, and the one about a video that may follow it.</summary>
    private void DismissPrompts()
    {
        for (var prompts = 0; prompts < 2; prompts++)
        {
            Player.Wait(0.5f);
            if (UIMgr.ins.IsOpened(PanelDefined.PromptPanel))
            {
                Close(PanelDefined.PromptPanel);
            }
        }
    }

    private void TakeRedBag()
    {
        var bag = Player.AwaitPanel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel);
        Player.Tap(bag.Btn_ContinueBtn);
        Player.AwaitClosed(PanelDefined.RewardRedBagPanel);
    }
}
