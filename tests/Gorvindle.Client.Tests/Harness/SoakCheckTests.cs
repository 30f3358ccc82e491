/*
 * Feeds known faults to the checks that watch a long automatic run, and harmless cases beside
 * them, to show that they report the one and stay quiet on the other. LedgerCheck compares what
 * panels showed with what was credited or paid, ErrorCheck sorts logged errors, LogSecrets
 * searches the log, and Recovery tells whether the board can still be played. A LedgerCheck has to
 * exist before the panel it should see, and Finish comes before its mismatches are read.
 */
using Gorvindle.Workbench;

namespace Gorvindle.Client.Tests.Harness;

/// <summary>The soak's checks must see what they are there for, or a clean soak means nothing.</summary>
public sealed class SoakCheckTests
{
    private const int Fen = 37;

    public static TheoryData<string, int, string?> Bags => new()
    {
        // What the bag pays as it hides, what else is credited meanwhile, and what the check says.
        { "a bag paid once", 0, null },
        { "a bag paid twice", Fen, "was credited 2 times" },
        { "a bag that pays nothing", -Fen, "hid without being credited" },
    };

    [Theory]
    [MemberData(nameof(Bags))]
    public void A_red_bag_must_be_credited_once_as_it_hides(string _, int planted, string? complaint)
    {
        using var player = Player.StartPlaying();
        var ledger = new LedgerCheck(player);
        player.Step();
        UIMgr.ins.showUI<RewardRedBagCompt>(
            PanelDefined.RewardRedBagPanel,
            bag => bag.setAmount(Fen, isHideAddBalance: planted >= 0),
            onHide: () => CorvaneSDK.RedBag.AddBalance(Math.Max(planted, 0)));
        player.AwaitPanel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel).OnCloseClick();
        player.AwaitClosed(PanelDefined.RewardRedBagPanel);
        player.DeclineInvitations();
        ledger.Finish();

        Assert.Equal(1, ledger.BagsHidden);
        Assert.Equal(complaint is null ? [] : [complaint], ledger.Mismatches.Select(Gist));
        // A mismatch that contains the complaint is cut down to it, and any other stays whole, so
        // an unexpected one appears in full when the test fails.
        string Gist(string mismatch) => complaint is not null && mismatch.Contains(complaint) ? complaint : mismatch;
    }

    [Fact]
    public void A_restart_while_a_credited_bag_still_flies_loses_nothing_and_is_no_mismatch()
    {
        using var player = Player.StartPlaying();
        var ledger = new LedgerCheck(player);
        // Gives the flying bag the place it flies to.
        RuntimeData.RedBagBtnPath = CommFun.GetRoute(player.Stage.redBagBar);
        var before = CorvaneSDK.RedBag.Balance;
        var bag = player.ShowPanel<RewardRedBagCompt>(
            PanelDefined.RewardRedBagPanel, bag => bag.setAmount(Fen, isHideAddBalance: true));
        player.Tap(bag.Btn_ContinueBtn);

        // The restart follows the tap with no wait, while the bag is still in flight. The stored
        // balance must already hold the 37 fen, because nothing of the animation survives.
        player.Restart();
        player.Step();
        ledger.Finish();
        Assert.Equal(before + Fen, Storage.getInt(LOCALKEY.RED_BALANCE));
        Assert.Empty(ledger.Mismatches);
    }

    [Fact]
    public void A_withdrawal_shown_as_paid_must_be_in_the_ledger()
    {
        using var player = Player.StartPlaying();
        var ledger = new LedgerCheck(player);
        player.Step();
        // The panel is shown without any withdrawal behind it, so the 50 fen are on the screen but
        // not in the ledger.
        UIMgr.ins.showUI<TxOKCompt>(PanelDefined.TxOK, panel => panel.setAmount(50));
        player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK).OnCloseClick();
        player.AwaitClosed(PanelDefined.TxOK);
        ledger.Finish();

        Assert.Equal([50], ledger.ShownPaid);
        var mismatch = Assert.Single(ledger.Mismatches);
        Assert.Matches("0.50 yuan was shown as paid after .*TxOK.*, and the ledger has no payment", mismatch);
    }

    [Fact]
    public void Only_a_rough_network_excuses_a_reply_that_cannot_be_read()
    {
        using var player = Player.StartPlaying();
        var (sound, rough) = (new ErrorCheck(player.Phone, false), new ErrorCheck(player.Phone, true));
        foreach (var check in new[] { sound, rough })
        {
            CommFun.OnError(SdkError.UnreadableReply, "{\"cut");
            CommFun.LogErr("Something else broke.");
            // Collecting takes the errors out of the log. Otherwise the second check would also
            // count the pair logged for the first, and its total would not be two.
            check.Collect();
        }

        Assert.Equal((2, 0), (sound.Errors.Count, sound.Excused));
        // Both errors count on a sound network. On a rough one the unreadable reply is excused,
        // and the other error still counts.
        Assert.Equal((1, 1), (rough.Errors.Count, rough.Excused));
    }

    [Fact]
    public void A_password_in_the_log_is_found()
    {
        var phone = new Phone { Settings = { ["IsDebug"] = "1", ["GMPassword"] = LogSecrets.TestPanelPassword } };
        using var player = Player.StartPlaying(phone);
        var secrets = new LogSecrets(phone);
        // Having the password in the settings is no finding; only a log line that contains it is.
        Assert.Empty(secrets.Find());

        Log.Info($"Typed {LogSecrets.TestPanelPassword}.");
        Assert.StartsWith("GMPassword in: Typed", Assert.Single(secrets.Find()));
    }

    [Fact]
    public void A_board_that_nothing_can_uncover_is_a_stuck_run()
    {
        using var player = Player.StartPlaying();
        // Reach returns null when the board can be played and otherwise a text that ends in what
        // is in the way. The fixed seed makes the run repeatable.
        Assert.Null(Recovery.Reach(player, new Random(1)));

        // The stage must be ready to shoot again, so that the cover is the only thing left to
        // block it.
        player.WaitUntil(() => player.Stage.isCanShoot, timeoutSeconds: 120);
        // The cover fills the screen, catches the pointer and has no button, so no tap can remove
        // it.
        new Node("Cover", UIManager.Instance.Canvas) { Size = Screen.Size }.Add(new Image { BlocksPointer = true });
        player.Step();
        Assert.EndsWith("the aim hits UI Root/Canvas/Cover", Recovery.Reach(player, new Random(1)));
    }
}
