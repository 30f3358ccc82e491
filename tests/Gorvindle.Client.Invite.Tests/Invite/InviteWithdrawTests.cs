/*
 * Exercises withdrawals of the invite balance from tap to booking, comparing what the client shows
 * and caches with what the sandbox server wrote to its database. The constructor seeds a master,
 * an apprentice and a payout, binds the player to the master and loads the summary, and xUnit
 * repeats this for every test case. A test then opens the withdrawal panel, taps a tier, steers
 * the video, login or network, and reads three things: the table rows through Withdrawn, the
 * client's balance through CachedFen, and the submitted reports in _reports.
 */
using Dapper;

namespace Gorvindle.Client.Tests.Invite;

/// <summary>A player whose apprentice has withdrawn 2 yuan, which leaves him 1 yuan of invite balance.</summary>
public sealed class InviteWithdrawTests : LadderPlay
{
    /// <summary>
    /// Filled by ListenToReports with result and amount in fen, so "0 100" is a success over 100
    /// fen and "1 300" a failure over 300.
    /// </summary>
    private readonly List<string> _reports = [];

    public InviteWithdrawTests()
    {
        // The seed below stores the player's own invite code as the apprentice's MasterCode, so
        // the code must have arrived first; an empty one would link the apprentice to nobody.
        Player.WaitUntil(() => CorvaneSDK.Ic != "");
        ListenToReports();
        Player.Phone.Sandbox.Backend.Database.Transact(db => db.Execute(
            """
            INSERT INTO players (Id, InviteCode, RegisteredAt, Name, MasterCode) VALUES ('master', '900001', 0, 'm', '');
            INSERT INTO players (Id, InviteCode, RegisteredAt, Name, MasterCode) VALUES ('first', '900002', 1, 'f', @Ic);
            INSERT INTO payouts VALUES ('first', 'w1', 'ladder', 'rung', 200, 'w1', '2026-03-11', 100);
            """,
            new { CorvaneSDK.Ic }));
        // Gives the player a master of his own, so that a test can check that his withdrawal
        // passes nothing further up.
        Bind("900001");
        // Loads the balance of 100 fen into the client's cache, which the panel and CachedFen
        // read.
        FetchSummary();
    }

    /// <summary>What the player took out of his invite balance.</summary>
    private (int Rows, int Fen) Withdrawn => Player.Phone.Sandbox.Backend.Database.Transact(db =>
        db.QuerySingle<(int, int)>(
            "SELECT count(*), coalesce(sum(Fen), 0) FROM payouts JOIN invite_withdrawals USING (PlayerId, Wid)"));

    private static int CachedFen => ApprenticeTier.BalanceFen;

    [Fact]
    public void ATierThatTheBalanceCoversIsPaidOnceAndTheSummaryAndPanelFollow()
    {
        LogIn();
        var panel = Open();
        Assert.Equal(CommFun.FillWords(Language.G_BALANCE2.Replace("%s", "1.0")), panel.balanceLabel.Text);
        // The tiers are 30, 100 and 300 fen, so a balance of 100 greys out just the last.
        Assert.Equal([false, false, true], panel.uiGraybuttons.Select(button => button.isGray));

        // Exactly the balance is enough, and a second tap while the first runs starts nothing.
        Player.Tap(panel.uiGraybuttons[1]);
        Player.WaitUntil(() => Player.SeesVideo);
        // Calls the handler directly, since the video now covers the panel; the hint awaited next
        // shows that the call was turned down, and the single booked row confirms it.
        panel.onClick1();
        Player.WaitUntil(() => Player.Sees(Language.G_TIPS_12));
        Player.WatchVideo();
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        // The tier panel stays open beneath the success panel and closes only once that one is
        // closed.
        Assert.True(panel.IsShown);
        Assert.Equal((1, 100), Withdrawn);

        Close(PanelDefined.TxOK);
        Player.AwaitClosed(PanelDefined.ApprenticeTxPanel);
        Assert.Equal(0, CachedFen);
        Assert.Equal([true, true, true], panel.uiGraybuttons.Select(button => button.isGray));
        Assert.Equal(["0 100"], _reports);

        // The server agrees, and the master above the player earned nothing from it: both shares come from "first".
        var summary = FetchSummary()!;
        // Withdrawing lowers the balance to 0 but leaves the total earned at 100 fen.
        Assert.Equal((0, 100), (CommFun.ConvertToFen(summary.invitBalance), CommFun.ConvertToFen(summary.invitRewards)));
        Assert.Equal([("f", 1), ("f", 2)], summary.allLogs.Select(log => (log.FName!, log.type)));
    }

    /// <summary>
    /// The second value is the one report expected, as result and fen. It is null for a declined
    /// login, which ends the attempt without any report.
    /// </summary>
    [Theory]
    [InlineData("balance too low", "1 300")]
    [InlineData("video refused", "2 100")]
    [InlineData("login declined", null)]
    [InlineData("server refuses", "3 100")]
    public void AFailedWithdrawalCostsNothingAndLeavesTheTiersFree(string failure, string? report)
    {
        // Left logged out in this one case, so that the withdrawal itself has to ask for the login
        // after the video.
        if (failure != "login declined")
        {
            LogIn();
        }

        var panel = Open();
        var backend = Player.Phone.Sandbox.Backend;
        // A separate copy, put back further down so that the closing withdrawal finds its tiers on
        // the server again.
        var tiers = backend.Config["apprentice_content"]!.DeepClone();
        if (failure == "server refuses")
        {
            // Nothing offered, so the server refuses the tier.
            backend.Config["apprentice_content"] = "";
        }

        // Index 2 is the 300 fen tier, more than the 100 available; the other cases use the 100
        // fen tier, so that they get past the balance check and fail later.
        Player.Tap(panel.uiGraybuttons[failure == "balance too low" ? 2 : 1]);
        switch (failure)
        {
            case "balance too low":
                Player.WaitUntil(() => Player.Sees(CommFun.FillWords(Language.G_INSUFFICIENT_BALANCE)));
                Assert.False(Player.SeesVideo);
                break;
            case "video refused":
                Player.CloseVideoEarly();
                Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
                break;
            case "login declined":
                Player.WatchVideo();
                ReachLoginAndAnswer(accept: false);
                Player.WaitUntil(() => Player.Sees(CommFun.FillWords(Language.G_TIPS_107)));
                break;
            default:
                Player.WatchVideo();
                Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
                break;
        }

        CloseEveryPrompt();
        Assert.Equal(report is null ? [] : [report], _reports);
        Assert.Equal((100, (0, 0)), (CachedFen, Withdrawn));
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.TxOK));

        // A lock or pending withdrawal left behind by the failure would spoil this second attempt.
        // It takes the 30 fen tier, so 100 - 30 = 70 must remain.
        backend.Config["apprentice_content"] = tiers;
        Player.Tap(panel.uiGraybuttons[0]);
        Player.WatchVideo();
        if (failure == "login declined")
        {
            ReachLoginAndAnswer(accept: true);
        }

        Close(PanelDefined.TxOK);
        Assert.Equal(((1, 30), 70), (Withdrawn, CachedFen));
    }

    /// <summary>
    /// A withdrawal without a readable reply is not known yet and stays pending, also across a restart after which the
    /// balance already shows it taken; a tap on any tier sends that same withdrawal again, with no video.
    /// </summary>
    [Theory]
    [InlineData("reply lost after booking", false)]
    [InlineData("reply lost after booking", true)]
    [InlineData("reply unreadable after booking", false)]
    [InlineData("server gone", false)]
    public void AWithdrawalWithoutAReadableReplyIsSentAgainAndPaidOnce(string failure, bool restarts)
    {
        LogIn();
        var panel = Open();
        var backend = Player.Phone.Sandbox.Backend;
        RepliesToLose = failure == "reply lost after booking" ? 1 : 0;
        if (failure == "reply unreadable after booking")
        {
            // The server has already booked the withdrawal when its reply loses the result field,
            // so the client can tell neither success nor failure. Replies on other paths stay
            // whole.
            backend.Tamper = (path, reply) =>
            {
                if (path == InviteTXMakeUrl.Path)
                {
                    reply.Remove("result");
                }
            };
        }

        Player.Tap(panel.uiGraybuttons[1]);
        Player.WaitUntil(() => Player.SeesVideo);
        // Cut off only while the video runs, so that the withdrawal request is what meets the dead
        // server.
        IsServerDead = failure == "server gone";
        Player.WatchVideo();
        Player.WaitUntil(() => Player.Sees("结果暂未确认"));
        Player.Wait(1);
        // The client still shows 100 fen in each case, although the server has booked the
        // withdrawal in all but the "server gone" case.
        var booked = failure == "server gone" ? (0, 0) : (1, 100);
        Assert.Equal((100, booked), (CachedFen, Withdrawn));
        Assert.Equal(
            (true, false, false),
            (panel.IsShown, UIMgr.ins.IsOpened(PanelDefined.TxOK), UIMgr.ins.IsOpened(PanelDefined.PromptPanel)));
        Assert.Empty(_reports);

        (IsServerDead, backend.Tamper) = (false, null);
        if (restarts)
        {
            Player.Restart();
            Player.EnterMain();
            Player.WaitUntil(() => CorvaneSDK.Ic != "");
            // Listens again in the restarted client; the settled withdrawal must still appear
            // exactly once in _reports.
            ListenToReports();
            Assert.Equal(0, CommFun.ConvertToFen(FetchSummary()!.invitBalance));
            panel = Open();
            // The fresh summary already counts the booking, so all tiers are grey, yet the tap
            // below must still get through to settle the pending withdrawal.
            Assert.Equal([true, true, true], panel.uiGraybuttons.Select(button => button.isGray));
        }

        // While the withdrawal waits for its result, a tap only sends it again, and no tier says that it plays a video.
        Assert.All(panel.AdIcons, icon => Assert.False(icon.Active));
        // Taps the 30 fen tier although 100 fen are pending. The row of 100 checked below proves
        // that the old withdrawal was repeated and no new one made; after "server gone" this is
        // the first time it is booked.
        Player.Tap(panel.uiGraybuttons[0]);
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        Assert.False(Player.SeesVideo);
        Close(PanelDefined.TxOK);
        Player.AwaitClosed(PanelDefined.ApprenticeTxPanel);
        Assert.Equal(((1, 100), 0), (Withdrawn, CachedFen));
        Assert.Equal(["0 100"], _reports);

        // Settled: the next tap is a withdrawal of its own again, and the balance left covers none.
        panel = Open();
        Assert.All(panel.AdIcons, icon => Assert.True(icon.Active));
        Player.Tap(panel.uiGraybuttons[0]);
        Player.WaitUntil(() => Player.Sees(CommFun.FillWords(Language.G_INSUFFICIENT_BALANCE)));
        Assert.False(Player.SeesVideo);
    }

    [Fact]
    public void FreeModePaysWithoutAskingAndEmptiesTheCachedBalance()
    {
        LogIn();
        RuntimeData.IsOpenFreeModel = true;
        Player.Tap(Open().uiGraybuttons[0]);
        Player.WatchVideo();
        Close(PanelDefined.TxOK);
        // The tier is 30 fen, yet the whole cached 100 goes, while the server books nothing.
        Assert.Equal(((0, 0), 0), (Withdrawn, CachedFen));
        Assert.Equal(["0 30"], _reports);
    }

    [Fact]
    public void WithRedBagsOffTheWatchedVideoAsksForNothingAndNothingIsTaken()
    {
        LogIn();
        var panel = Open();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", 0);
        var sent = new List<string>();
        // The hold callback serves as a probe here: it notes the query of withdrawal requests and
        // returns false, so nothing is held back.
        Network.Holds = request =>
        {
            if (request.RequestUri!.AbsolutePath.EndsWith(InviteTXMakeUrl.Path))
            {
                sent.Add(request.RequestUri.Query);
            }

            return false;
        };

        Player.Tap(panel.uiGraybuttons[1]);
        Player.WatchVideo();
        Close(PanelDefined.TxOK);
        var query = Assert.Single(sent);
        // The trailing ampersand pins the whole value: "amount=0.3&" would not match, and neither
        // would a filled act_id or awards.
        Assert.Contains("amount=0&", query);
        Assert.Contains("act_id=&", query);
        Assert.Contains("awards=&", query);
        Assert.Equal(((0, 0), 100), (Withdrawn, CachedFen));
    }

    [Fact]
    public void TheRequestCarriesThePlayersOwnIdTheTierInYuanAndAFreshWithdrawalId()
    {
        RuntimeData.SpecifiedUID = "someone-else";
        // The withdrawal id starts with the second of the minute padded to ten digits, so second 7
        // gives "0000000007". The length range then leaves 11 to 15 characters after that prefix.
        var seconds = $"{Player.Phone.Clock.Now.Second:D10}";
        // Fen become yuan without trailing zeros: 3000 / 100 gives "30" and 5 / 100 gives "0.05".
        foreach (var (fen, yuan) in new[] { (3000, "30"), (30, "0.3"), (5, "0.05"), (0, "0") })
        {
            var param = InviteTXMakeUrl.makeParam("invite", "tier0", fen, null);
            Assert.Equal(
                (UserInfo.ins.userID, yuan, "tx", "0", false),
                (param["id"], param["amount"], param["cmd"], param["pre"], param.ContainsKey("ttoken")));
            Assert.StartsWith(seconds, param["wid"]);
            Assert.InRange(param["wid"]!.Length, 21, 25);
        }

        Assert.Equal("someone-else", RuntimeData.SpecifiedUID);
        Assert.Equal("t", InviteTXMakeUrl.makeParam("", "", 0, "t")["ttoken"]);
    }

    private void ListenToReports() => CorvaneSDK.Report.Submitted += (key, fields) =>
    {
        if (key == REPORT_PB_EVENT.SHOUTU_TX)
        {
            _reports.Add($"{fields["Rst"]} {fields["Amount"]}");
        }
    };

    private ApprenticeTxCompt Open()
    {
        return Player.ShowPanel<ApprenticeTxCompt>(PanelDefined.ApprenticeTxPanel);
    }

    private void Bind(string code)
    {
        var isBound = false;
        // Set before the command is sent so that the answer cannot be missed. A null answer leaves
        // the flag false, and the wait goes on.
        CorvaneSDK.Apprentice!.onCompleteSetParentInviteCode = (data, _) => isBound = data is not null;
        CorvaneSDK.Apprentice.exe(ApprenticeCmd.setParentInviteCode, pic: code);
        Player.WaitUntil(() => isBound);
    }

    private ApprenticeData? FetchSummary()
    {
        // A separate flag marks the arrival, because the answer itself may be null.
        var (answer, isAnswered) = ((ApprenticeData?)null, false);
        RuntimeData.ApprenticeQueryInvitRewards(data => (answer, isAnswered) = (data, true), isForcedReq: true);
        Player.WaitUntil(() => isAnswered);
        return answer;
    }
}
