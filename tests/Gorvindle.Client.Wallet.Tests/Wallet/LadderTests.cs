/*
 * Checks the rules of the withdrawal ladder one at a time: failures, lost replies, login, limits,
 * task buttons and the two panels that show it. OpenReadyFor, TapWithdraw and the other helpers
 * come from LadderPlay and act on its shared Player and Ladder. A withdrawal past the first rung
 * reserves with the server, shows a video and then asks for the payment, so the tests break the
 * chain at different points. Nearly all then compare the last rung withdrawn with what the backend
 * has booked, given as a count and a sum in fen.
 */
namespace Gorvindle.Client.Tests;

public sealed class LadderTests : LadderPlay
{
    [Theory]
    [InlineData("early close")]
    [InlineData("refusal")]
    [InlineData("dead server")]
    public void AFailedWithdrawalChangesNothingAndCanBeTriedAgain(string failure)
    {
        LogIn();
        OpenReadyFor(2);
        var (balance, served) = (CorvaneSDK.RedBag.Balance, Player.Phone.Sandbox.Backend.Config);
        // Kept as text, because the served entry is emptied below and has to be put back for the
        // second try.
        var rungs = $"{served["RedBagTasksConfig"]}";
        TapWithdraw();
        if (failure == "early close")
        {
            Player.CloseVideoEarly();
        }
        else
        {
            // The failure is set up only once the video is showing. Any earlier it would stop the
            // reservation, and the payment step would not be tested.
            Player.WaitUntil(() => Player.SeesVideo);
            (IsServerDead, served["RedBagTasksConfig"]) = (failure == "dead server", "");
            Player.WatchVideo();
            if (failure == "dead server")
            {
                // It may have been paid, so there is no failure to show.
                Player.WaitUntil(() => Player.Sees("结果暂未确认"));
            }
            else
            {
                Close(PanelDefined.PromptPanel);
            }
        }

        Player.Wait(3);
        // More than one prompt may come up in turn, and one left open would cover the withdraw
        // button.
        while (UIMgr.ins.IsOpened(PanelDefined.PromptPanel))
        {
            Close(PanelDefined.PromptPanel);
        }

        // Rung 1 is still the last one withdrawn, the balance is untouched and nothing is booked.
        Assert.Equal((1, balance, (0, 0)), (LastRung, CorvaneSDK.RedBag.Balance, Booked));

        (IsServerDead, served["RedBagTasksConfig"]) = (false, rungs);
        TapWithdraw();

        // A withdrawal that went out unanswered goes again as it was, with no second video.
        if (failure != "dead server")
        {
            Player.WatchVideo();
        }

        Close(PanelDefined.TxOK);
        // The second try books one payout of 50 fen, and the balance again stays as it was.
        Assert.Equal((2, balance, (1, 50)), (LastRung, CorvaneSDK.RedBag.Balance, Booked));
        Assert.Equal(3, Ladder.currentSelectCfg!.DataIndex);
    }

    /// <summary>The sandbox books it, and its reply is lost: the next tap, also after a restart, settles it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWithdrawalWhoseReplyWasLostIsPaidOnceWhenTriedAgain(bool restarts)
    {
        LogIn();
        OpenReadyFor(2);
        // Just one reply is dropped, so the request itself still reaches the backend and is paid.
        RepliesToLose = 1;
        TapWithdraw();
        Player.WatchVideo();
        Player.WaitUntil(() => Player.Sees("结果暂未确认"));
        Player.Wait(1);
        // The two sides disagree here on purpose: the backend has booked 50 fen while the client
        // still stands on rung 1.
        Assert.Equal(
            (1, false, false, (1, 50)),
            (LastRung, Ladder.IsWithdrawing, UIMgr.ins.IsOpened(PanelDefined.PromptPanel), Booked));

        // The unanswered withdrawal has to be remembered in saved data, since a restart discards
        // what was only in memory.
        if (restarts)
        {
            Player.Restart();
            Player.EnterMain();
            CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
            Open();
        }

        TapWithdraw();
        Close(PanelDefined.TxOK);
        // Still one payout after the second request: the backend recognises the repeat, and the
        // client catches up to rung 2.
        Assert.Equal((2, (1, 50), 3), (LastRung, Booked, Ladder.currentSelectCfg!.DataIndex));
        // The pending mark must go once the withdrawal is settled, or it would be sent again.
        Assert.False(Withdrawal.IsPending("ladder/2"));
    }

    /// <summary>
    /// Rung 1 has no video at all and rung 2 has one, so the two rows cover both ways to the login.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 50)]
    public void ADeclinedLoginCostsNoVideoAndLeavesTheButtonUsable(int rung, int fen)
    {
        OpenReadyFor(rung);
        TapWithdraw();
        ReachLoginAndAnswer(accept: false);
        Player.Wait(1);
        // The login comes before the video, so declining it must leave no video showing and the
        // button free again.
        Assert.Equal((rung - 1, false, false, (0, 0)), (LastRung, Player.SeesVideo, Ladder.IsWithdrawing, Booked));

        TapWithdraw();
        ReachLoginAndAnswer(accept: true);
        if (rung > 1)
        {
            Player.WatchVideo();
        }

        Close(PanelDefined.TxOK);
        Assert.Equal((rung, (1, fen)), (LastRung, Booked));
    }

    [Fact]
    public void AReservationThatNoServerAnswersCostsNoVideo()
    {
        LogIn();
        OpenReadyFor(2);
        // The day's video count is compared afterwards, which also catches a video that was shown
        // and closed again.
        var shown = RingStorage.day.getInt(LOCALKEY.CV_DAILY_SHOW_AD_CT);
        // The server goes down before the tap, so the reservation fails and the video is not
        // reached.
        IsServerDead = true;
        TapWithdraw();
        Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        Assert.Equal(
            (shown, false, 1),
            (RingStorage.day.getInt(LOCALKEY.CV_DAILY_SHOW_AD_CT), Ladder.IsWithdrawing, LastRung));
    }

    [Fact]
    public void ASlowAnswerCannotBeAskedForTwice()
    {
        LogIn();
        OpenReadyFor(1);
        var requests = 0;
        // Holds back payment requests and counts them in the same condition. The comparison is
        // true whenever it is reached, and is there only to make the increment part of the test.
        Network.Holds = request => request.RequestUri!.AbsolutePath.EndsWith("/tx") && ++requests > 0;
        TapWithdraw();
        Player.Wait(6);
        // The first request is still unanswered after six seconds; a second tap must not send
        // another.
        TapWithdraw();
        Player.Wait(1);
        Network.Release();
        Close(PanelDefined.TxOK);
        // One request, and one withdrawal counted against the day.
        Assert.Equal((1, 1), (requests, RingStorage.day.getInt(LOCALKEY.RED_DAY_TX_CT)));
    }

    [Fact]
    public void TheDayLimitAndALowBalanceEachStopTheWithdrawal()
    {
        OpenReadyFor(8);
        TapWithdraw();
        // Rung 8 has its tasks met but not its balance, so the tap starts nothing.
        Assert.False(Ladder.IsWithdrawing);

        CorvaneSDK.RedBag.AddBalance(5000);
        // Three withdrawals use up the day. The balance was raised first so that only this limit
        // can be the reason for the refusal.
        RingStorage.day.setInt(LOCALKEY.RED_DAY_TX_CT, 3);
        TapWithdraw();
        Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        Assert.False(Ladder.IsWithdrawing);
    }

    [Fact]
    public void TaskButtonsMakeProgressUpToAHighRiskPlayersExtra()
    {
        // While the wheel is open, the video task sends the player there instead.
        CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", 0);
        // The row asks for one video and one sign-in, and its later columns add 0 and 1 for a
        // high-risk player. The sign-in goal is therefore 1 + 1 = 2.
        CorvaneSDK.Config!.ManuallySetConf("RedBagTasksConfigLowEcpm", "2,50,1,1,0,ladder,rung2,,0,1,0,2");
        Storage.setInt(LOCALKEY.ECPM_MAX, int.MaxValue);
        Storage.setInt(LOCALKEY.RED_TX_INDEX, 1);
        // One sign-in is already done, so a single tap takes that task from 1/2 to 2/2.
        Storage.setInt(LOCALKEY.BALANCE_SGIN_CT, 1);
        UserInfo.ins.IsHightRisk = true;
        Open();
        foreach (var (task, done) in new[] { (0, "1/1"), (1, "2/2") })
        {
            TapTask(task);
            Player.WatchVideo();
            Player.WaitUntil(() => Ladder.Lbs_TaskProText[task].Text == done);
        }
    }

    /// <summary>
    /// A null panel means that the button opens none. Only Help leaves the ladder open behind what
    /// it shows; the video and stage tasks close it.
    /// </summary>
    [Theory]
    [InlineData("Help", 1, PanelDefined.StepHelpPanel)]
    [InlineData("Task0", 1, PanelDefined.RoulettePanel)]
    [InlineData("Task2", 1, null)]
    [InlineData("YQMTrigger", 4, null)]
    public void TheOlderPanelsOtherButtonsLeadOn(string button, int taps, string? opened)
    {
        // On the second rung the video task sends the player to the wheel, and the stage task back to playing.
        Storage.setInt(LOCALKEY.RED_TX_INDEX, 1);
        Storage.setString(LOCALKEY.IC, "K7Q2");
        var named = Open().Node.Subtree().Single(node => node.Name == button);
        // Some names belong to a node inside the button and others to a row whose button is its Go
        // child, so both places are tried.
        var target = named.GetInParents<Button>() ?? named.Find("Go")!.Require<Button>();
        // The stored code appears only after four taps on the trigger; the other buttons need one.
        for (var tap = 0; tap < taps; tap++)
        {
            Player.Tap(target);
        }

        if (button == "YQMTrigger")
        {
            Player.WaitUntil(() => Player.Sees("K7Q2"));
            return;
        }

        if (opened is not null)
        {
            Player.AwaitPanel<Panel>(opened);
        }

        if (button == "Help")
        {
            Assert.True(UIMgr.ins.IsOpened(PanelDefined.RedBagBalancePanel));
        }
        else
        {
            Player.AwaitClosed(PanelDefined.RedBagBalancePanel);
        }
    }

    [Theory]
    [InlineData(false, PanelDefined.ScanCodePanel)]
    [InlineData(true, PanelDefined.GuogKillEnter)]
    public void TheNewerPanelInvitesBelowTheTargetAndCashesOutAtIt(bool isAtTarget, string opened)
    {
        if (isAtTarget)
        {
            // Added on top of the current balance, so the total is at the target or above it.
            CorvaneSDK.RedBag.AddBalance(CorvaneSDK.RedBag.Config!.TargetAmount);
        }

        var panel = (RedBagBalanceNewCompt)Open(PanelDefined.RedBagBalanceNewPanel);
        Player.Wait(1);
        Player.Tap(isAtTarget ? panel.BtnTx2 : panel.BtnShareFriend);
        Player.AwaitPanel<Panel>(opened);
    }

    [Fact]
    public void ALadderMadeAheadListsTheRungsOfTheTableAsItStandsAtItsFirstOpening()
    {
        // Waits until the panel has been built in advance, so the table is changed after the build
        // but before the first opening. A list filled at build time would show the old rungs.
        Player.WaitUntil(() => UIMgr.ins.root!.Find(PanelDefined.RedBagBalancePanel) is not null);
        CorvaneSDK.Config!.ManuallySetConf(
            "RedBagTasksConfig", "1,30,1,0,2,ladder,rung1,,1,0,0,1;2,70,3,0,8,ladder,rung2,,1,0,0,2");
        // Inactive items are left out, since the panel may hold more of them than the table has
        // rungs.
        var shown = Open().GO_Content.GetAllInTree<RedBagItem>().Where(item => item.Node.IsActiveInTree);
        Assert.Equal([30, 70], shown.Select(item => item.Rung.Amount));
    }

    [Fact]
    public void EachPanelHasItsOwnRungsAndNeverOffersAWithdrawnOne()
    {
        Open();
        Close(PanelDefined.RedBagBalancePanel);
        CorvaneSDK.RedBag.init("0;18;10;5000;172800;100,12,24");
        Assert.Equal(8, Open(PanelDefined.RedBagBalanceNewPanel).GO_Content.GetAllInTree<RedBagItem>().Count);
        Close(PanelDefined.RedBagBalanceNewPanel);

        LadderProgress.Record(1);
        // Opening again has to select afresh: with rung 1 recorded the choice is rung 2, and with
        // rung 8, the last, there is none.
        Assert.Equal(2, Open().currentSelectCfg!.DataIndex);
        Close(PanelDefined.RedBagBalancePanel);
        LadderProgress.Record(8);
        Assert.Null(Open().currentSelectCfg);
        Assert.False(Ladder.GO_BottomView.Active);
    }

    [Fact]
    public void PointsModeAddsTheRungToTheBalanceAfterAVideo()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", 0);
        CorvaneSDK.Config.ManuallySetConf("isScoreModel", 1);
        OpenReadyFor(4);
        var balance = CorvaneSDK.RedBag.Balance;
        TapWithdraw();
        Player.WatchVideo();
        Player.Wait(6);
        // Rung 4 adds 200 to the balance here, and the backend books nothing.
        Assert.Equal((4, balance + 200, (0, 0)), (LastRung, CorvaneSDK.RedBag.Balance, Booked));
    }

    [Fact]
    public void EveryShippedRungCanBeMetInTurnAndIsPaidOnce()
    {
        var rungs = Rung.Table!.Values.Select(row => new Rung(row)).ToList();
        var (target, videoLimit) = (CorvaneSDK.RedBag.Config!.TargetAmount, CorvaneSDK.Config!.DailyVideoLimit);
        LogIn();
        // Index counts from zero while rungs count from one, hence the i + 1 below.
        foreach (var (i, rung) in rungs.Index())
        {
            // Each rung comes next in turn, and asks for no more than a day's videos, the stages and the bags give.
            Assert.Equal((i + 1, i + 1), (rung.Position, rung.DataIndex));
            Assert.InRange(rung.Amount, 1, target);
            // Column 8 is the extra on the video goal and column 10 the one on the stage goal, so
            // the limits hold for high-risk players too.
            Assert.InRange(rung.Target(0) + CommFun.Str2Int(rung.Row[8]), 0, videoLimit);
            Assert.InRange(rung.Target(2) + CommFun.Str2Int(rung.Row[10]), 0, ChessData.MaxStage);

            // All rungs are withdrawn on one date, so the day's count is cleared each time to keep
            // its limit from stopping the loop.
            RingStorage.day.setInt(LOCALKEY.RED_DAY_TX_CT, 0);
            RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, rung.Target(0));
            Storage.setInt(LOCALKEY.BALANCE_SGIN_CT, rung.Target(1));
            Storage.setInt(LOCALKEY.MAX_LEVEL, rung.Target(2));
            CorvaneSDK.RedBag.Balance = rung.Amount - CorvaneSDK.RedBag.Balance;
            Assert.Equal(rung.DataIndex, Open().currentSelectCfg!.DataIndex);
            TapWithdraw();
            if (rung.DataIndex > 1)
            {
                Player.WatchVideo();
            }

            Close(PanelDefined.TxOK);
            Close(PanelDefined.RedBagBalancePanel);
        }

        // One payout for each rung and the exact sum: a rung paid twice or skipped would change
        // the count.
        Assert.Equal((rungs.Count, rungs.Sum(rung => rung.Amount)), Booked);
    }
}
