namespace Gorvindle.Client.Tests;

public sealed class WheelSpinTests : LadderPlay
{
    private static RouletteCompt Wheel => UIMgr.ins.getExistUI<RouletteCompt>(PanelDefined.RoulettePanel)!;

    private static (int Gold, int Diamonds, int Bombs, int Saws) Stock =>
        (CorvaneSDK.RedBag.Gold, CorvaneSDK.RedBag.Diamond, Saver.GetPropNum(1), Saver.GetPropNum(4));

    // The slot that the sandbox is left to draw, and what it adds: gold and diamonds in hundredths, props, fen.
    [Theory]
    [InlineData(2, 5000, 0, 0, 0, 0)]
    [InlineData(6, 0, 500, 0, 0, 0)]
    [InlineData(1, 0, 0, 1, 0, 0)]
    [InlineData(5, 0, 0, 0, 1, 0)]
    [InlineData(3, 0, 0, 0, 0, 30)]
    public void EachKindOfPrizeIsPaidAsItsSlotReads(int slot, int gold, int diamonds, int bombs, int saws, int fen)
    {
        LogIn();
        var served = Player.Phone.Sandbox.Backend.Config;
        served["dzp_act_awards"] = new JsonArray(served["dzp_act_awards"]![slot]!.DeepClone());
        var before = Stock;
        var wheel = OpenFromTheBar();
        var label = wheel.content.Children[slot].Find("Label")!.Require<Label>().PlainText;

        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => !wheel.Rouletting);
        Assert.Equal(-2160 - 45 * slot, wheel.roule.LocalRotation, 0.01);
        if (fen > 0)
        {
            Close(PanelDefined.TxOK);
        }

        var isProp = bombs + saws > 0;
        if (isProp)
        {
            Player.Wait(1);
            Assert.Equal((true, false, 9), (wheel.IsShown, wheel.IsRouletting, wheel.remainTimes));
            Close(PanelDefined.RoulettePanel);
        }

        Player.AwaitClosed(PanelDefined.RoulettePanel);
        var paid = (Stock.Gold - before.Gold, Stock.Diamonds - before.Diamonds, Stock.Bombs - before.Bombs,
            Stock.Saws - before.Saws);
        Assert.Equal(((gold, diamonds, bombs, saws), (fen > 0 ? 1 : 0, fen)), (paid, Booked));
        var shown = isProp ? bombs + saws : CommFun.ConvertToYuan(gold + diamonds + fen);
        Assert.Contains(FormattableString.Invariant($"{shown}"), label, StringComparison.Ordinal);
    }

    /// <summary>
    /// A prize of gold or diamonds is announced with its amount, as the shops announce what they sell, and flies to its
    /// counter, which the wheel's bar shows for it though the money mode hides it. The wheel hides as it lands, having
    /// credited the prize once, as it began to turn.
    /// </summary>
    [Theory]
    [InlineData(2, EShopType.Gold, false)]
    [InlineData(6, EShopType.Diamond, false)]
    [InlineData(2, EShopType.Gold, true)]
    public void AGoldOrDiamondPrizeIsAnnouncedAndFliesToItsCounter(int slot, EShopType kind, bool isPoints)
    {
        if (isPoints)
        {
            CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", 0);
            CorvaneSDK.Config.ManuallySetConf("isScoreModel", 1);
        }

        var served = Player.Phone.Sandbox.Backend.Config;
        served["dzp_act_awards"] = new JsonArray(served["dzp_act_awards"]![slot]!.DeepClone());
        var (before, amount) = (Stock, kind == EShopType.Gold ? 5000 : 500);
        CorvaneSDK.OpenRouletteView(1);
        var wheel = Player.AwaitPanel<RouletteCompt>(PanelDefined.RoulettePanel);
        var counter = wheel.Node.Find($"UI/SceneObject/TopBar/{kind}")!;
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => !wheel.Rouletting);
        Player.Wait(0.5f);

        var announced = Scenes.Find<MulRedBagAniCompt>()!.RewardLabels[kind];
        Assert.True(announced.IsActiveInTree && counter.IsActiveInTree && wheel.IsShown);
        Assert.Equal($"{amount / 100}", announced.GetInTree<Label>()!.PlainText);
        Assert.Equal(kind == EShopType.Gold ? Icons.Ingot : Icons.Diamond, announced.Find("Icon")!.Require<Image>().Picture);
        Player.Tap(wheel.adStartBtn);
        Assert.False(Player.SeesVideo);

        Player.AwaitClosed(PanelDefined.RoulettePanel);
        var paid = (Stock.Gold - before.Gold, Stock.Diamonds - before.Diamonds);
        Assert.Equal((kind == EShopType.Gold ? amount : 0, kind == EShopType.Diamond ? amount : 0), paid);
        var total = CommFun.ConvertToYuan(amount + (kind == EShopType.Gold ? before.Gold : before.Diamonds));
        Assert.Equal(FormattableString.Invariant($"{total}"), counter.GetInTree<Label>()!.PlainText);
    }

    // Without a prize from the server a spin pays slot 0; a success that names none pays nothing.
    [Theory]
    [InlineData("dead server", 20)]
    [InlineData("bare success", 0)]
    [InlineData("unreadable numbers", 0)]
    public void ASpinWithoutAPrizeLosesNothingAndLeavesTheWheelUsable(string failure, int fen)
    {
        IsServerDead = failure == "dead server";
        Player.Phone.Sandbox.Backend.Tamper = (path, reply) =>
        {
            if (path == "cj" && failure != "dead server")
            {
                reply.Clear();
                reply["result"] = 0;
                if (failure == "unreadable numbers")
                {
                    (reply["awards"], reply["objId"], reply["objCount"]) = ("five", "", "a lot");
                }
            }
        };
        var (balance, wheel) = (CorvaneSDK.RedBag.Balance, OpenFromTheBar());

        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => !wheel.Rouletting);
        Assert.Equal(-2160, wheel.roule.LocalRotation, 0.01);
        Close(fen > 0 ? PanelDefined.RewardRedBagPanel : PanelDefined.RoulettePanel);
        Player.AwaitClosed(PanelDefined.RoulettePanel);
        Assert.Equal((balance + fen, 9), (CorvaneSDK.RedBag.Balance, RouletteCompt.SpinsLeft(1)));

        (IsServerDead, Player.Phone.Sandbox.Backend.Tamper) = (false, null);
        wheel = OpenFromTheBar();
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => !wheel.IsRouletting);
        TakeAnyBag();
        Assert.Equal(8, RouletteCompt.SpinsLeft(1));
    }

    // The cash slot is drawn; its withdrawal then gets no answer, or the server refuses a forged token. Either way the
    // spin is spent; the unanswered prize waits, and the next tap sends it again with no draw, video or spin.
    [Theory]
    [InlineData("dead server")]
    [InlineData("refusal")]
    public void ACashPrizeLeftUnansweredIsPaidOnTheNextTapAndARefusedOneIsShown(string failure)
    {
        LogIn();
        OnlyTheCashSlot();
        Player.Phone.Sandbox.Backend.Tamper = (path, reply) =>
        {
            if (path == "cj" && failure == "refusal")
            {
                reply["ttoken"] = "forged";
            }
        };
        var wheel = OpenFromTheBar();

        Player.Tap(wheel.adStartBtn);
        Player.WaitUntil(() => Player.SeesVideo);
        IsServerDead = failure == "dead server";
        Player.WatchVideo();
        Player.AwaitClosed(PanelDefined.RoulettePanel);
        Player.Wait(1);
        Assert.Equal(failure == "refusal", UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
        CloseFailurePrompts();
        Assert.Equal(((0, 0), 9), (Booked, RouletteCompt.SpinsLeft(1)));

        (IsServerDead, Player.Phone.Sandbox.Backend.Tamper) = (false, null);
        wheel = OpenFromTheBar();
        Player.Tap(wheel.adStartBtn);
        if (failure == "refusal")
        {
            Player.WatchVideo();
        }

        Close(PanelDefined.TxOK);
        Player.AwaitClosed(PanelDefined.RoulettePanel);
        Assert.Equal(((1, 30), failure == "refusal" ? 8 : 9), (Booked, RouletteCompt.SpinsLeft(1)));
    }

    /// <summary>
    /// A prize whose reply was lost after the sandbox booked it shows no failure and gives no spin back; the next tap,
    /// also after a restart, sends that very withdrawal again before anything new is drawn, and it is paid once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACashPrizeWhoseReplyWasLostIsSentAgainByTheNextTapAndPaidOnce(bool restarts)
    {
        LogIn();
        OnlyTheCashSlot();
        var reports = Reports();
        var wheel = OpenFromTheBar();
        RepliesToLose = 1;
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => Player.Sees("结果暂未确认"));
        Player.AwaitClosed(PanelDefined.RoulettePanel);
        Player.Wait(1);
        Assert.Equal(
            (false, (1, 30), 9), (UIMgr.ins.IsOpened(PanelDefined.PromptPanel), Booked, RouletteCompt.SpinsLeft(1)));

        if (restarts)
        {
            Player.Restart();
            Player.EnterMain();
            CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
            reports = Reports();
        }

        // While the prize waits for its result, the tap only settles it, and the button says no video.
        wheel = OpenFromTheBar();
        Assert.False(wheel.AdIcon.Active);
        Player.Tap(wheel.adStartBtn);
        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Assert.Equal((false, false), (Player.SeesVideo, wheel.Rouletting));
        Close(PanelDefined.TxOK);
        Player.AwaitClosed(PanelDefined.RoulettePanel);
        Assert.Equal(((1, 30), 9, "0"), (Booked, RouletteCompt.SpinsLeft(1), string.Join(',', reports)));

        // Settled, it lets the next tap draw again, with its video.
        wheel = OpenFromTheBar();
        Assert.True(wheel.AdIcon.Active);
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Close(PanelDefined.TxOK);
        Assert.Equal(((2, 60), 8), (Booked, RouletteCompt.SpinsLeft(1)));
    }

    /// <summary>A cash prize is kept as its withdrawal as the wheel starts to turn, so a quit then loses nothing.</summary>
    [Fact]
    public void ACashPrizeWonAsTheGameIsKilledMidTurnIsPaidByTheNextTap()
    {
        LogIn();
        OnlyTheCashSlot();
        var wheel = OpenFromTheBar();
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => CommFun.IsPrizePending(0));
        Player.Wait(1);
        Assert.Equal((true, (0, 0)), (wheel.Rouletting, Booked));

        Player.Kill();
        Player.EnterMain();
        CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
        wheel = OpenFromTheBar();
        Player.Tap(wheel.adStartBtn);
        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Assert.False(Player.SeesVideo);
        Close(PanelDefined.TxOK);
        Assert.Equal(((1, 30), 9, false), (Booked, RouletteCompt.SpinsLeft(1), CommFun.IsPrizePending(0)));
    }

    /// <summary>A red bag's spin counts as the bag is taken, so a quit before takes neither the spin nor the bag.</summary>
    [Fact]
    public void ARedBagsSpinCountsOnlyOnceTheBagIsTaken()
    {
        var served = Player.Phone.Sandbox.Backend.Config;
        served["dzp_act_awards"] = new JsonArray(served["dzp_act_awards"]![4]!.DeepClone());
        var wheel = OpenFromTheBar();
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Player.Wait(1);
        Assert.Equal((true, 10), (wheel.Rouletting, RouletteCompt.SpinsLeft(1)));

        Player.Kill();
        Player.EnterMain();
        CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
        Assert.Equal(10, RouletteCompt.SpinsLeft(1));

        wheel = OpenFromTheBar();
        var balance = CorvaneSDK.RedBag.Balance;
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Close(PanelDefined.RewardRedBagPanel);
        Assert.Equal((9, balance + 88), (RouletteCompt.SpinsLeft(1), CorvaneSDK.RedBag.Balance));
    }

    /// <summary>A draw that reserved no token has nothing to withdraw; the lotteries pay one prize at a time.</summary>
    [Fact]
    public void APrizeWithoutATokenIsRefusedAndASecondPrizeWhileOneIsOutIsTurnedAway()
    {
        LogIn();
        OnlyTheCashSlot();
        var reports = Reports();
        Player.Phone.Sandbox.Backend.Tamper = (path, reply) =>
        {
            if (path == "cj")
            {
                reply.Remove("ttoken");
            }
        };
        var wheel = OpenFromTheBar();
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        CloseFailurePrompts(awaitsOne: true);
        Player.AwaitClosed(PanelDefined.RoulettePanel);
        Assert.Equal(((0, 0), 9, "4"), (Booked, RouletteCompt.SpinsLeft(1), string.Join(',', reports)));

        Player.Phone.Sandbox.Backend.Tamper = null;
        var held = 0;
        Network.Holds = request => request.RequestUri!.AbsolutePath.EndsWith("/tx") && ++held > 0;
        wheel = OpenFromTheBar();
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => held == 1);
        List<WithdrawalEnd> ends = [];

        // Each lottery withdraws one prize at a time; the box's would have a slot of its own.
        CommFun.GiveOutTX(0, "token", "act", "award", "1", ends.Add);
        Assert.Equal([WithdrawalEnd.NotReserved], ends);
        Player.WaitUntil(() => Player.Sees(CommFun.FillWords(Language.G_TIPS_12)));

        Network.Release();
        Close(PanelDefined.TxOK);
        Assert.Equal(((1, 30), "4,0"), (Booked, string.Join(',', reports)));
    }

    [Fact]
    public void TheDaysSpinsComeBackAtMidnight()
    {
        Player.Phone.Clock.Now = new DateTimeOffset(Player.Phone.Clock.Now.Date.AddHours(23.99), TimeSpan.FromHours(8));
        RingStorage.day.setInt(LOCALKEY.DZP_USETIMES, CorvaneSDK.Config!.DzpDailyMaxContLimit);
        RuntimeData.IsAutoStartRoulette = true;
        var wheel = OpenFromTheBar();
        Player.Wait(1);
        Assert.Equal((0, false, false), (wheel.remainTimes, RuntimeData.IsAutoStartRoulette, Player.SeesVideo));
        Assert.True(Player.Sees(Language.G_TOAST_TIPS7));

        Player.Tap(wheel.adStartBtn);
        Player.Wait(1);
        Assert.False(Player.SeesVideo);

        Player.WaitUntil(() => Player.Phone.Clock.Now.Hour == 0, timeoutSeconds: 60);
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => !Wheel.IsRouletting);
        TakeAnyBag();
        Assert.Equal(9, RouletteCompt.SpinsLeft(1));
    }

    /// <summary>A red bag's spin counts once the bag is taken.</summary>
    private void TakeAnyBag()
    {
        Player.Step(2);
        if (UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel))
        {
            Close(PanelDefined.RewardRedBagPanel);
        }
    }

    [Fact]
    public void AWinsVideoSpinsTheWheelAtOnceAndNoVideoIsPlayedForSpentSpins()
    {
        CorvaneSDK.Config!.ManuallySetConf("LevelRewardUseDaZhuanPanRate", "100");
        var served = Player.Phone.Sandbox.Backend.Config;
        served["dzp_act_awards"] = new JsonArray(served["dzp_act_awards"]![1]!.DeepClone());
        CorvaneSDK.LevelReward(from: 1);
        Player.WatchVideo();
        var wheel = Player.AwaitPanel<RouletteCompt>(PanelDefined.RoulettePanel);
        Player.WaitUntil(() => !wheel.IsRouletting);
        var shown = (Player.SeesVideo, wheel.IsShowVideo, wheel.remainTimes, RouletteCompt.SpinsLeft(1));
        Assert.Equal((false, false, 9, 10), shown);
        Close(PanelDefined.RoulettePanel);

        RingStorage.day.setInt(LOCALKEY.DZP_LVREWARD_USETIMES, CorvaneSDK.Config.DzpDailyMaxContLimit);
        CorvaneSDK.LevelReward(from: 1);
        Player.Wait(1);
        Assert.Equal((false, true), (Player.SeesVideo, UIMgr.ins.IsOpened(PanelDefined.CloseRedBagPanel)));
    }

    /// <summary>A win's video pays for a spin, which a prize still waiting for its result must not use up.</summary>
    [Fact]
    public void AWinsPaidSpinStillTurnsAfterItSettlesAPendingPrize()
    {
        LogIn();
        OnlyTheCashSlot();
        var wheel = OpenFromTheBar();
        RepliesToLose = 1;
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        Player.AwaitClosed(PanelDefined.RoulettePanel);

        CorvaneSDK.Config!.ManuallySetConf("LevelRewardUseDaZhuanPanRate", "100");
        var spins = RouletteCompt.SpinsLeft(4);
        CorvaneSDK.LevelReward(from: 1);
        Player.WatchVideo();
        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Close(PanelDefined.TxOK);

        // The spin that the win's video paid for draws the cash slot again, and pays it, with no second video.
        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Assert.Equal(((2, 60), false, spins - 1), (Booked, Player.SeesVideo, RouletteCompt.SpinsLeft(4)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AWinWhileTheWheelIsOpenRewardsWithAClosedBagAndNoSecondWheel(int from)
    {
        CorvaneSDK.Config!.ManuallySetConf("LevelRewardUseDaZhuanPanRate", "100");
        OpenFromTheBar();
        CorvaneSDK.LevelReward(from: from);
        Player.Wait(1);

        Assert.False(Player.SeesVideo);
        Assert.True(UIMgr.ins.IsOpened(PanelDefined.CloseRedBagPanel));
    }

    /// <summary>The outcomes of the wheel's spins that are reported from now on.</summary>
    private static List<string> Reports()
    {
        List<string> reports = [];
        CorvaneSDK.Report.Submitted += (key, fields) =>
        {
            if (key is "pb_zp_rec_res" or "pb_sprs_rec_res")
            {
                reports.Add(key == "pb_zp_rec_res" ? $"{fields["Rst"]}" : $"box {fields["Rst"]}");
            }
        };
        return reports;
    }

    /// <summary>Leaves the sandbox the wheel's slot of 0.3 yuan in cash to draw.</summary>
    private void OnlyTheCashSlot()
    {
        var served = Player.Phone.Sandbox.Backend.Config;
        served["dzp_act_awards"] = new JsonArray(served["dzp_act_awards"]![3]!.DeepClone());
    }

    private RouletteCompt OpenFromTheBar()
    {
        Player.Tap(Scenes.Find<buttomBtn>()!.serLukBtn);
        return Player.AwaitPanel<RouletteCompt>(PanelDefined.RoulettePanel);
    }
}
