/*
 * Follows the withdrawal ladder over a longer stretch of play, using the helpers inherited from
 * LadderPlay. One test takes a new player from two won stages through the first withdrawal and a
 * restart. The other climbs each rung of the shipped table, moving the clock to the next day
 * whenever the sign-in or the day's withdrawals run out. Both compare the rung kept by the client
 * with the payouts booked by the backend, so the two sides cannot drift apart unnoticed.
 */
namespace Gorvindle.Client.Tests;

public sealed class LadderRoadTests : LadderPlay
{
    [Fact]
    public void ANewPlayerWinsOpensBagsWithdrawsAndKeepsItAllOverARestart()
    {
        WinAndOpenTheBag();
        Player.Tap(Scenes.Find<UIStagePass>()!.btn_next);
        Player.Wait(2);
        WinAndOpenTheBag();

        // The first rung's tasks are met now, so its panel comes up by itself.
        Player.AwaitPanel<BalancePanel>(PanelDefined.RedBagBalancePanel);
        // Read before withdrawing, because a withdrawal must leave the balance as it is; the check
        // after the restart relies on it.
        var balance = CorvaneSDK.RedBag.Balance;
        TapWithdraw();
        ReachLoginAndAnswer(accept: true);
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        Assert.Equal((1, 30), Booked);

        // Quitting on the success panel must not lose the rung.
        Player.Restart();
        Player.EnterMain();
        Player.Tap(Scenes.Find<BalanceButton>()!);
        Player.AwaitPanel<BalancePanel>(PanelDefined.RedBagBalancePanel);
        Assert.Equal((1, balance), (LastRung, CorvaneSDK.RedBag.Balance));
        // With rung 1 withdrawn, the reopened panel has to select rung 2 by itself.
        Assert.Equal(2, Ladder.currentSelectCfg!.DataIndex);
        Assert.True(RuntimeData.StepRedBagItemMap![1].IsYT);
    }

    [Fact]
    public void TheShippedLadderIsClimbedToTheTopWithBagsAndOneLadderSignInADay()
    {
        LogIn();
        var (bags, paid, days) = (0, 0, 0);
        Open();
        // The selected rung becomes null once the last one is withdrawn, which ends the climb.
        while (Ladder.currentSelectCfg is { } rung)
        {
            // Days without progress would repeat the loop forever, so a table that cannot be
            // climbed fails here and names the rung.
            Assert.True(days < 31, $"Rung {rung.DataIndex} is still out of reach after a month.");
            bags += DrawBagsUntil(rung.Amount);

            // Stages and videos come from playing; the ladder's own sign-in is what the days are counted in.
            Storage.setInt(LOCALKEY.MAX_LEVEL, Math.Max(Storage.getInt(LOCALKEY.MAX_LEVEL), rung.Target(2)));
            RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, rung.Target(0));
            // The count was written straight to storage, so the event has to be sent for listeners
            // to learn of it.
            EventMgr.ins.send(EVENT_KEY.UPDATE_DAILY_ADCT);
            // One sign-in a day is all the ladder gives, so a rung that needs more stays unmet
            // until the date changes.
            if (!rung.IsMet(1) && !LadderProgress.IsSignedToday)
            {
                TapTask(1);
                Player.WatchVideo();
            }

            if (rung.IsMet(1))
            {
                TapWithdraw();
                // Lets a refusal show its prompt, which the next condition looks for.
                Player.Step();
            }

            if (!rung.IsMet(1) || UIMgr.ins.IsOpened(PanelDefined.PromptPanel))
            {
                // The sign-in or the day's withdrawals are used up: come back tomorrow.
                if (UIMgr.ins.IsOpened(PanelDefined.PromptPanel))
                {
                    Close(PanelDefined.PromptPanel);
                }

                var tomorrow = Player.Phone.Clock.Now.Date.AddDays(1).AddHours(10);
                // Ten in the morning at UTC+8, well clear of midnight. The same rung is then tried
                // again with its balance intact.
                Player.Phone.Clock.Now = new DateTimeOffset(tomorrow, TimeSpan.FromHours(8));
                days++;
                continue;
            }

            // The first rung is paid without a video; each later one asks for one.
            if (rung.DataIndex > 1)
            {
                Player.WatchVideo();
            }

            Close(PanelDefined.TxOK);
            paid += rung.Amount;
            Assert.Equal(rung.DataIndex, LastRung);
        }

        // A withdrawal leaves the balance, which goes on to the wallet's target.
        bags += DrawBagsUntil(CorvaneSDK.RedBag.Config!.TargetAmount);
        // One payout for each of the eight rungs, adding up to the amounts collected on the way.
        Assert.Equal((8, paid), Booked);
        Assert.InRange(bags, 1, 250);
        Assert.False(Ladder.GO_BottomView.Active);
    }

    /// <summary>
    /// Adds bags until the balance reaches the amount and returns how many it took, which is zero
    /// when the balance is already enough.
    /// </summary>
    private static int DrawBagsUntil(int fen)
    {
        var bags = 0;
        for (; CorvaneSDK.RedBag.Balance < fen; bags++)
        {
            // A bag that adds nothing would keep the loop running forever, so it fails the test
            // instead.
            Assert.True(CorvaneSDK.RedBag.AddBalance(0) > 0);
        }

        return bags;
    }

    private void WinAndOpenTheBag()
    {
        var before = CorvaneSDK.RedBag.Balance;
        Player.WinStage();
        // Calls the open handler directly instead of tapping, then goes through the video and the
        // opened bag as a player would.
        Player.AwaitPanel<CloseRedBagCompt>(PanelDefined.CloseRedBagPanel).onOpenRedBag();
        Player.WatchVideo();
        Close(PanelDefined.RewardRedBagPanel);
        Assert.True(CorvaneSDK.RedBag.Balance > before);
    }
}
