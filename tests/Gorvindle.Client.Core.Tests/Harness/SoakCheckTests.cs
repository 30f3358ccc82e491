/*
 * Plants known faults in a running game and asserts that the soak's checks for money, ledger,
 * errors, secrets and stuck screens report them, and that sound play passes. A check is attached
 * to a player before the change under test, frames are stepped so it sees the state, and a final
 * call or a restart makes it judge. The theories take their cases from the tables at the top,
 * where a null complaint means that no finding may appear. Findings are compared as whole lists,
 * so a second or unexpected one fails the test too.
 */
using Gorvindle.Workbench;

namespace Gorvindle.Client.Tests.Harness;

/// <summary>The soak's checks must see what they are there for, or a clean soak means nothing.</summary>
public sealed class SoakCheckTests
{
    /// <summary>
    /// In hundredths of a yuan: 37 appears in the findings as "0.37 yuan".
    /// </summary>
    private const int Fen = 37;
    private const string Bag = PanelDefined.RewardRedBagPanel;

    /// <summary>
    /// The sign of the planted amount picks the fault. Zero leaves the bag's own credit alone, a
    /// positive amount is credited on top of it, and a negative one switches the bag's own credit
    /// off, so nothing is paid.
    /// </summary>
    public static TheoryData<string, int, float, string?> Bags => new()
    {
        // What else the bag's hide credits, how long after it, and what the check says.
        { "a bag paid once", 0, 0, null },
        { "a bag paid twice", Fen, 0, "was credited" },
        { "a bag paid again a second after it hid", Fen, 1, "was credited" },
        { "a bag that pays nothing", -Fen, 0, "hid without being credited" },
    };

    /// <summary>
    /// The player starts with two of prop 1, so setting the stock to 1 takes one and setting it to
    /// 3 gives one. Diamonds are passed in hundredths, 500 for 5, whereas gold is passed in whole
    /// units.
    /// </summary>
    public static TheoryData<string, Action<Player>, string?> Changes => new()
    {
        // What the player or the game does, and what the check says.
        { "a bomb used with a tap on its button", player => player.Tap(player.Stage.prop_btnList[0]), null },
        { "a bomb bought with gold", BuyABomb, null },
        { "a bomb taken with no touch", _ => Saver.SetPropNum(1, 1), "1 of prop 1 was taken" },
        { "a bomb given with nothing shown", _ => Saver.SetPropNum(1, 3), "1 of prop 1 was credited" },
        { "diamonds with nothing shown", _ => CorvaneSDK.RedBag.AddDiamond(500), "5 diamonds was credited" },
        { "gold with nothing shown", _ => Saver.GoldNum += 12, "12 gold of the stage screen was credited" },
        { "cash with nothing shown", _ => redbagConfig.updateCurrentMoney(0.06f), "0.06 yuan of the purse was credited" },
    };

    public static TheoryData<int, DzpRewardType, double, bool> Prizes => new()
    {
        // The slot that the draw names, its prize, and whether the prize is paid a second time a second later.
        { 2, DzpRewardType.Coin, 50, false },
        { 6, DzpRewardType.Diamond, 5, false },
        { 1, DzpRewardType.PROP1, 1, false },
        { 5, DzpRewardType.PROP1 + 3, 1, false },
        { 6, DzpRewardType.Diamond, 5, true },
        { 1, DzpRewardType.PROP1, 1, true },
    };

    /// <summary>
    /// The bomb in use brings the stock from 2 to 1, and a lost write is played by setting it back
    /// to 2. The check forgives such a loss 0.2 seconds before a kill, but not 3 seconds before it,
    /// and not at an ordinary quit.
    /// </summary>
    public static TheoryData<string, bool, float, bool, string?> Quits => new()
    {
        // How the game ends, how long after a bomb is used, whether the stores then lose it, and what the check says.
        { "a quit", false, 0, false, null },
        { "a quit that loses what was stored", false, 0, true, "held 1 of prop 1 at the quit, and 2 of prop 1 after" },
        { "a kill right after", true, 0.2f, true, null },
        { "a kill some seconds after", true, 3, false, null },
        { "a kill that loses what was done seconds before", true, 3, true, "a second before the kill, and 2 of" },
    };

    /// <summary>
    /// "rung1" is the award that the game has itself just withdrawn, so planting it makes a double
    /// booking; "rung9" is one that the player never asked for.
    /// </summary>
    public static TheoryData<bool, string?, string?> Ledgers => new()
    {
        // Whether the withdrawal's reply is lost after booking, what is booked behind the game's back after it, and
        // what the check says.
        { false, null, null },
        { false, "rung9", "was booked for ladder/rung9, and the player was never shown it" },
        { true, null, null },
        { true, "rung1", "was booked again after it" },
    };

    [Theory]
    [MemberData(nameof(Bags))]
    public void A_red_bag_must_be_credited_once(string _, int planted, float after, string? complaint)
    {
        using var player = Player.StartPlaying();
        var money = new MoneyCheck(player);
        player.Step();
        UIMgr.ins.showUI<RewardRedBagCompt>(
            Bag, bag => bag.setAmount(Fen, isHideAddBalance: planted >= 0), onHide: () => Timers.After(after, () =>
            {
                // The timer runs in the unplanted cases as well, but adds nothing there.
                if (planted > 0)
                {
                    CorvaneSDK.RedBag.AddBalance(planted);
                }
            }));
        player.AwaitPanel<RewardRedBagCompt>(Bag).OnCloseClick();
        player.AwaitClosed(Bag);
        player.DeclineInvitations();
        // Outlasts the planted delay by half a second, so the late credit has happened before the
        // check is finished.
        player.Wait(after + 0.5f);
        money.Finish();

        Assert.Equal(1, money.BagsHidden);
        // With no complaint the list must be empty; otherwise it must hold just one finding, which
        // Gist shortens to the expected words.
        Assert.Equal(complaint is null ? [] : [complaint], money.Mismatches.Select(Gist(complaint)));
    }

    [Fact]
    public void A_credit_that_waits_for_its_reward_is_judged_when_the_game_quits()
    {
        using var player = Player.StartPlaying();
        var money = new MoneyCheck(player);
        player.Step();
        CorvaneSDK.RedBag.AddBalance(Fen);
        player.Step();
        // A credit with nothing on the screen is not a mismatch at once, since its reward may
        // still appear. The test makes sure that it is still open, so that the quit is what
        // settles it.
        Assert.True(money.IsWaiting);

        // The check has to hear of the quit before the restart; the step afterwards lets it look
        // at the new run.
        money.NoteQuit(isKill: false);
        player.Restart();
        player.Step();
        const string Credited = "0.37 yuan of the balance was credited";
        Assert.Equal([Credited], money.Mismatches.Select(Gist(Credited)));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_of_money_is_a_spend_of_the_players_or_shown(
        string _, Action<Player> change, string? complaint)
    {
        using var player = Player.StartPlaying();
        // Gives just the price of one pack, so that the purchase case can pay. It is set before
        // the check exists, and so is not itself seen as a change.
        Saver.GoldNum = PropInfoInfo.GetInfoById(1)!.m_price;
        var money = new MoneyCheck(player);
        player.Step();
        change(player);
        player.Wait(1);
        money.Finish();

        Assert.Equal(complaint is null ? [] : [complaint], money.Mismatches.Select(Gist(complaint)));
    }

    [Theory]
    [MemberData(nameof(Prizes))]
    public void A_prize_of_the_wheel_explains_its_credit_once(int slot, DzpRewardType kind, double amount, bool isRepaid)
    {
        using var player = Player.StartPlaying();
        var money = new MoneyCheck(player);
        // Overwrites the prize in the reply to the draw, so the wheel lands on the case's slot
        // whatever the backend drew. Other requests pass unchanged.
        player.Phone.Sandbox.Backend.Tamper = (path, reply) =>
        {
            if (path == "cj")
            {
                (reply["awards"], reply["objId"], reply["objCount"]) = (slot, (int)kind, amount);
            }
        };
        player.Tap(Scenes.Find<buttomBtn>()!.serLukBtn);
        var wheel = player.AwaitPanel<RouletteCompt>(PanelDefined.RoulettePanel);
        player.Tap(wheel.adStartBtn);
        player.WatchVideo();
        player.WaitUntil(() => !wheel.Rouletting);
        player.Wait(5);
        if (isRepaid && kind == DzpRewardType.Diamond)
        {
            // The prize is in whole diamonds and the purse in hundredths, so a prize of 5 is
            // repaid as 500.
            CorvaneSDK.RedBag.AddDiamond((int)(amount * 100));
        }
        else if (isRepaid)
        {
            // Sends the prize event again with the same kind and amount, so the game credits it a
            // second time by its own path.
            EventMgr.ins.send(EVENT_KEY.DZP_REWARDS_TO_GAME, new EventParam((int)kind, amount));
        }

        player.Wait(1);

        money.Finish();
        Assert.Equal(isRepaid ? ["was credited"] : [], money.Mismatches.Select(Gist("was credited")));
    }

    [Theory]
    [MemberData(nameof(Quits))]
    public void What_was_done_a_second_before_the_game_ended_is_still_there(
        string _, bool isKill, float after, bool isLost, string? complaint)
    {
        using var player = Player.StartPlaying();
        var money = new MoneyCheck(player);
        player.Step();
        player.Tap(player.Stage.prop_btnList[0]);
        player.Wait(after);
        // Told before the end, the check can hold what the player had then against what the next
        // run finds.
        money.NoteQuit(isKill);
        if (isKill)
        {
            player.Kill();
        }
        else
        {
            player.Restart();
        }

        if (isLost)
        {
            // Must come after the new start and before the next step, in which the check compares
            // the stock with what it noted.
            Saver.SetPropNum(1, 2);
        }

        player.Step();
        Assert.Equal(complaint is null ? [] : [complaint], money.Losses.Select(Gist(complaint)));
    }

    /// <summary>
    /// The bag is still open at the kill, so its hide callback never runs and its amount is not
    /// credited. After 0.2 seconds on the screen that is forgiven; after 2 seconds it is a loss.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(2, true)]
    public void A_red_bag_shown_for_a_second_before_a_kill_is_credited(float shown, bool isLost)
    {
        using var player = Player.StartPlaying();
        var money = new MoneyCheck(player);
        player.Step();

        // As a bag that credits only once its flight has landed.
        UIMgr.ins.showUI<RewardRedBagCompt>(
            Bag, bag => bag.setAmount(Fen, isHideAddBalance: false), onHide: () => CorvaneSDK.RedBag.AddBalance(Fen));
        player.AwaitPanel<RewardRedBagCompt>(Bag);
        player.Wait(shown);
        money.NoteQuit(isKill: true);
        player.Kill();
        player.Step();

        const string Lost = "A red bag of 0.37 yuan of the balance, shown ";
        Assert.Equal(isLost ? [Lost] : [], money.Losses.Select(Gist(Lost)));
    }

    [Fact]
    public void A_restart_while_a_credited_bag_still_flies_loses_nothing_and_is_no_mismatch()
    {
        using var player = Player.StartPlaying();
        var ledger = new LedgerCheck(player);
        RuntimeData.RedBagBtnPath = CommFun.GetRoute(player.Stage.redBagBar);
        var before = CorvaneSDK.RedBag.Balance;
        var bag = player.ShowPanel<RewardRedBagCompt>(
            PanelDefined.RewardRedBagPanel, bag => bag.setAmount(Fen, isHideAddBalance: true));
        // The restart follows the tap without a frame between them, so the credit cannot depend on
        // the bag's flight coming to an end.
        player.Tap(bag.Btn_ContinueBtn);

        player.Restart();
        player.Step();
        ledger.Finish();
        // Read from the store after the restart: the 37 must have been written down, not just
        // added in memory.
        Assert.Equal(before + Fen, Storage.getInt(LOCALKEY.RED_BALANCE));
        Assert.Empty(ledger.Mismatches);
    }

    [Fact]
    public void A_withdrawal_shown_as_paid_must_be_in_the_ledger()
    {
        using var player = Player.StartPlaying();
        var ledger = new LedgerCheck(player);
        player.Step();
        // Shows the paid panel without any withdrawal, so 50 counts as shown, as "0.50 yuan",
        // while the ledger has no row to match.
        UIMgr.ins.showUI<TxOKCompt>(PanelDefined.TxOK, panel => panel.setAmount(50));
        player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK).OnCloseClick();
        player.AwaitClosed(PanelDefined.TxOK);
        ledger.Finish();

        Assert.Equal([50], ledger.ShownPaid);
        var mismatch = Assert.Single(ledger.Mismatches);
        Assert.Matches("0.50 yuan was shown as paid after .*TxOK.*, and the ledger has no payment", mismatch);
    }

    [Theory]
    [MemberData(nameof(Ledgers))]
    public void Every_row_of_the_ledger_was_shown_as_paid_or_is_not_known_yet(
        bool isReplyLost, string? plantedAward, string? complaint)
    {
        var phone = new Phone();
        // The last argument decides whether replies get lost: 1 loses them after the server has
        // booked the payment, 0 lets them through. The network goes onto the phone before the
        // player starts, so that the game uses it from its first request.
        var network = new NetworkScrambler(1, 0, phone.Sandbox.NewNetwork(), phone.Sandbox, isReplyLost ? 1 : 0);
        phone.Network = network.Network;
        using var player = Player.StartPlaying(phone);
        // The scrambler is driven by the player's frames, so it moves on only while the player
        // steps or waits.
        player.BetweenFrames += network.Tick;
        var ledger = new LedgerCheck(player, network);
        CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
        player.LogInToWithdraw();
        Storage.setInt(LOCALKEY.MAX_LEVEL, 500);
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 10);
        CorvaneSDK.RedBag.AddBalance(100);

        var ladder = player.ShowPanel<BalancePanel>(PanelDefined.RedBagBalancePanel);
        player.Tap(ladder.Lb_BtnText.Node.GetInParents<Button>()!);
        // Leaves time for the real withdrawal to be booked. Planting needs that row, because Book
        // copies the player and the day from it.
        player.Wait(2);
        if (plantedAward is not null)
        {
            Book(player.Phone.Sandbox, plantedAward);
        }

        if (plantedAward is not null && isReplyLost)
        {
            // As a game that withdraws anew would show its second payment.
            player.ShowPanel<TxOKCompt>(PanelDefined.TxOK, panel => panel.setAmount(30)).OnCloseClick();
            player.AwaitClosed(PanelDefined.TxOK);
        }

        ledger.Finish();
        Assert.Equal(complaint is null ? [] : [complaint], ledger.Mismatches.Select(Gist(complaint)));
        // A sound reply shows one payment. A lost one shows none and leaves one payment not known
        // yet, unless the second payment is planted: then the panel opened above counts as the one
        // shown, and nothing stays unknown.
        var shown = isReplyLost && plantedAward is null ? 0 : 1;
        Assert.Equal((shown, isReplyLost && complaint is null ? 1 : 0), (ledger.ShownPaid.Count, ledger.NotKnownYet.Count));
    }

    [Fact]
    public void Only_a_rough_network_excuses_a_reply_that_cannot_be_read()
    {
        using var player = Player.StartPlaying();
        var (sound, rough) = (new ErrorCheck(player.Phone, false), new ErrorCheck(player.Phone, true));
        // The errors are raised anew for each check, and each counts two in all. The sound one
        // keeps both as errors; the rough one excuses the unreadable reply and keeps the other.
        foreach (var check in new[] { sound, rough })
        {
            CommFun.OnError(SdkError.UnreadableReply, "{\"cut");
            CommFun.LogErr("Something else broke.");
            check.Collect();
        }

        Assert.Equal((2, 0), (sound.Errors.Count, sound.Excused));
        Assert.Equal((1, 1), (rough.Errors.Count, rough.Excused));
    }

    [Fact]
    public void A_password_in_the_log_is_found()
    {
        // The password is in the settings before the game starts, so the first, empty search also
        // shows that starting up does not write it to the log.
        var phone = new Phone { Settings = { ["IsDebug"] = "1", ["GMPassword"] = LogSecrets.TestPanelPassword } };
        using var player = Player.StartPlaying(phone);
        var secrets = new LogSecrets(phone);
        Assert.Empty(secrets.Find());

        Log.Info($"Typed {LogSecrets.TestPanelPassword}.");
        Assert.StartsWith("GMPassword in: Typed", Assert.Single(secrets.Find()));
    }

    [Fact]
    public void A_board_that_nothing_can_uncover_is_a_stuck_run()
    {
        using var player = Player.StartPlaying();
        Assert.Null(Recovery.Reach(player, new Random(1)));

        // Once the player may shoot, aiming is what the recovery falls back on, and the cover is
        // the only thing added in its way.
        player.WaitUntil(() => player.Stage.isCanShoot, timeoutSeconds: 120);
        // Fills the screen and takes the pointer, so neither a button nor the board can be
        // reached. The finding must name this node by its path.
        new Node("Cover", UIManager.Instance.Canvas) { Size = Screen.Size }.Add(new Image { BlocksPointer = true });
        player.Step();
        Assert.EndsWith("the aim hits UI Root/Canvas/Cover", Recovery.Reach(player, new Random(1)));
    }

    /// <summary>A finding that holds the complaint reads as the complaint, and any other as itself.</summary>
    private static Func<string, string> Gist(string? complaint) =>
        finding => complaint is not null && finding.Contains(complaint, StringComparison.Ordinal) ? complaint : finding;

    /// <summary>Uses up the bombs, which opens the offer of a pack for gold, and buys it.</summary>
    private static void BuyABomb(Player player)
    {
        // Runs once more than there are bombs: a stock of 2 gives three taps, and the last one,
        // with nothing left to use, opens the offer.
        for (var stock = Saver.GetPropNum(1); stock >= 0; stock--)
        {
            player.Tap(player.Stage.prop_btnList[0]);
            player.Wait(1);
        }

        player.Tap(Scenes.Find<UIPropBuy>()!.btn_buy);
    }

    /// <summary>Books a payment into the ledger as the sandbox would, with no request of the game's.</summary>
    private static void Book(TestSandbox sandbox, string award) => sandbox.Backend.Database.Transact(db =>
    {
        using var command = db.CreateCommand();
        command.CommandText = $"""
            INSERT INTO payouts SELECT PlayerId, 'planted', 'ladder', '{award}', 30, 'ladder/{award}/planted', Day, PaidAt
            FROM payouts LIMIT 1
            """;
        return command.ExecuteNonQuery();
    });
}
