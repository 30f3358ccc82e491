/*
 * Drives the client's invite commands against the sandbox's server and checks the bindings,
 * summaries, apprentice lists and refusals that come back. The constructor routes the phone's
 * traffic through a scripted network before the game starts, so a test can kill the server or hold
 * requests, while Tamper rewrites replies on the server's side. Bind, Summary and Children each
 * start one command, run the game until its callback fires and return the answer. Tests seed
 * players and payouts straight into the backend, and the client keeps its state in statics, so the
 * order of calls within a test matters.
 */
using Dapper;
using Gorvindle.Sandbox;

namespace Gorvindle.Client.Tests.Invite;

public sealed class InviteTreeTests : IDisposable
{

    private readonly Phone _phone = new();
    private readonly Player _player;

    public InviteTreeTests()
    {
        // The wire is taken from the sandbox before the phone's network is replaced, and the game
        // starts only after that, so its first requests already pass through the script.
        // IsServerDead is read at each request, which lets a test switch it halfway.
        var wire = new HttpMessageInvoker(_phone.Sandbox.NewNetwork());
        _phone.Network = Network = new ScriptedNetwork((request, cancel) =>
            IsServerDead ? throw new HttpRequestException("The server is down.") : wire.SendAsync(request, cancel));
        _player = StartWithCode(_phone);
    }

    private ScriptedNetwork Network { get; }

    private bool IsServerDead { get; set; }

    private Backend Backend => _phone.Sandbox.Backend;

    /// <summary>
    /// Read from the client's static state, so it names whoever is playing at the moment, not a
    /// fixed player.
    /// </summary>
    private static string Me => UserInfo.ins.userID!;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AMasterTakesAPlayerOfTheSameDataFolderAsHisApprentice()
    {
        // Both games would use the same statics, so the first ends before the other phone starts.
        // The shared sandbox puts both accounts in one backend.
        _player.World.Dispose();
        var other = new Phone { Clock = _phone.Clock, Sandbox = _phone.Sandbox };
        string apprentice;
        using (StartWithCode(other))
        {
            // The id has to be read while the other player's game still runs; after the restart
            // below the same static names the master again.
            apprentice = UserInfo.ins.userID!;
        }

        _player.Restart();
        _player.EnterMain();
        var (binding, code) = Bind(CorvaneSDK.Ic, forPlayer: apprentice);
        Assert.Equal((CorvaneSDK.Ic, Me, 0), (binding?.pic, binding?.pid, code));

        // Only the binding spoke for the apprentice: the server answers a summary for its caller alone.
        Assert.Null(RuntimeData.SpecifiedUID);
        Assert.Equal(1, Summary()?.fcount);
        var child = Assert.Single(Children(Me)!.children);
        Assert.Equal((apprentice, Stored(apprentice).Name), (child.id, child.Name));
        Assert.Equal(CorvaneSDK.Ic, Stored(apprentice).MasterCode);
    }

    [Fact]
    public void TheSummaryCountsTheConfiguredSharesOfTwoGenerations()
    {
        // Payouts of 30 and 50 fen from direct apprentices give half, 15 and 25; the grandchild's
        // 100 gives a quarter, 25. That makes 65, and the stranger's 200 adds nothing.
        AddPlayer("master", "900001");
        AddPlayer("first", "900002", master: CorvaneSDK.Ic);
        AddPlayer("second", "900003", master: CorvaneSDK.Ic);
        AddPlayer("grandchild", "900004", master: "900002");
        AddPlayer("stranger", "900005");
        AddPayout("first", 30, paidAt: 100);
        AddPayout("second", 50, paidAt: 200);
        AddPayout("grandchild", 100, paidAt: 300);
        AddPayout("stranger", 200, paidAt: 400);
        Backend.Database.Transact(db => db.Execute("UPDATE players SET ChatGroup = '123' WHERE Id = 'master'"));
        // Bound after the payouts were added, yet the master's shares of them appear in the list
        // below, so shares follow the tree as it stands when asked. The grandchild's payout gives
        // him none, being three generations down.
        Assert.Equal(0, Bind("900001").Code);

        var summary = Summary()!;
        Assert.Equal((65, 65, 2), (Fen(summary.invitRewards), Fen(summary.invitBalance), summary.fcount));
        Assert.Equal(("master", "900001", "123"), (summary.pid, summary.pic, summary.pqqq));
        Assert.Equal(
            [("grandchild", 2, 25, 300L), ("second", 1, 25, 200L), ("first", 1, 15, 100L)],
            summary.myLogs.Select(log => (log.fid!, log.type, Fen(log.amount), log.time)));
        Assert.Equal((Me, "grandchild", InviteProfiles.Avatar), (summary.myLogs[0].id, summary.myLogs[0].FName, summary.myLogs[0].FHead));

        // Everyone's shares, newest first, and a grand-master's is the last: a quarter of 30 fen is 7.
        var me = Stored(Me).Name!;
        Assert.Equal(
            [
                ("first", "grandchild", 1, 50), (me, "grandchild", 2, 25), (me, "second", 1, 25),
                ("master", "second", 2, 12), (me, "first", 1, 15), ("master", "first", 2, 7),
            ],
            summary.allLogs.Select(log => (log.Name!, log.FName!, log.type, Fen(log.amount))));
        Assert.All(summary.allLogs, log => Assert.Equal((Constants.AppID, null, null), (log.appid, log.id, log.fid)));

        var children = Children(Me)!;
        Assert.Equal(
            [("first", 1, 50, InviteProfiles.Avatar), ("second", 0, 0, InviteProfiles.Avatar)],
            children.children.Select(child => (child.id!, child.fcount, Fen(child.amount), child.Head!)));
        Assert.Equal((2, 2), (children.fcount, RuntimeData.ApprenticeCount));
        // Asking for another player's list must leave the player's own count alone: "first" has
        // one apprentice, so an overwritten count would read 1, not 2.
        Assert.Equal(["grandchild"], Children("first")!.children.Select(child => child.id));
        Assert.Equal(2, RuntimeData.ApprenticeCount);
    }

    [Fact]
    public void ABindingIsRefusedForAnUnknownOrOwnCodeALoopOrASecondMaster()
    {
        AddPlayer("master", "900001");
        AddPlayer("apprentice", "900002", master: CorvaneSDK.Ic);
        AddPlayer("loner", "900003");

        (string Code, string? ForPlayer, int Result)[] attempts =
        [
            ("999999", null, -30),
            ("", null, -30),
            (CorvaneSDK.Ic, null, -31),
            ("900002", null, -31),
            ("900001", "loner", 400),
            ("900001", null, 0),
            ("900001", null, 0),
            ("900003", null, -20),
        ];
        // The attempts share one backend and their order counts. "900002" makes a loop because its
        // owner is already this player's apprentice, repeating the accepted code succeeds again,
        // and only then does a different code meet an existing master.
        foreach (var (code, forPlayer, result) in attempts)
        {
            var (binding, answer) = Bind(code, forPlayer);
            Assert.Equal((result, result == 0), (answer, binding is not null));
        }

        Assert.Equal(("900001", ""), (Stored(Me).MasterCode, Stored("loner").MasterCode));
    }

    [Fact]
    public void AnUnreadableOrRefusedReplyGivesNoRecord()
    {
        (string Reply, int BindCode, bool IsAccepted)[] replies =
        [
            ("""{"result":7}""", 7, false),
            ("""{"result":"-20"}""", -20, false),
            ("{}", Apprentice.UnreadableResult, false),
            ("""{"result":"done"}""", Apprentice.UnreadableResult, false),
            ("""{"result":"0"}""", 0, true),
        ];
        foreach (var (reply, bindCode, isAccepted) in replies)
        {
            Tamper(reply);
            var (binding, code) = Bind("900001");
            Assert.Equal((bindCode, isAccepted), (code, binding is not null));
            Assert.Equal(isAccepted, Summary() is not null);
        }

        // Still served by the loop's last reply, a bare success, so missing rows become empty
        // lists and missing fields null.
        var empty = Summary()!;
        Assert.Equal((0, 0, null), (empty.myLogs.Count, empty.allLogs.Count, empty.pid));
        Assert.Null(Bind("900001").Data!.pic);

        // A success whose rows are not rows, or whose count is no number, is reported, and the next request is served
        // all the same.
        foreach (var unfit in new[] { """{"result":0,"children":"none"}""", """{"result":0,"fcount":"many"}""" })
        {
            Tamper(unfit);
            Assert.Null(Children(Me));
            Assert.Single(_phone.Log.TakeErrors(ApprenticeCmd.queryInvitChildren));
        }

        Backend.Tamper = null;
        Assert.NotNull(Children(Me));
    }

    [Fact]
    public void ADeadServerAnswersEveryCommandWithNoRecord()
    {
        // A list must have loaded first, or the nulls at the end would not show that a failed
        // query clears the earlier one.
        Assert.NotNull(Children(Me));
        IsServerDead = true;

        // The code is 0 here although nothing was bound, so only the missing record tells this
        // failure from a success.
        Assert.Equal((null, 0), Bind(CorvaneSDK.Ic));
        Assert.Null(Summary());
        Assert.Null(Children(Me));
        Assert.Equal((null, null), (CorvaneSDK.InvitChildrenData, RuntimeData.ApprenticeCount));
    }

    [Fact]
    public void OfTwoListsInFlightOnlyTheLaterCallerIsAnsweredAndOnce()
    {
        AddPlayer("apprentice", "900002", master: CorvaneSDK.Ic);
        var answers = new List<string>();
        var held = 0;
        // Counts the requests while holding them: once the path matches, the increment makes the
        // condition true.
        Network.Holds = request => request.RequestUri!.AbsolutePath.EndsWith("/invit_tx") && ++held > 0;
        RuntimeData.ApprenticeQueryInvitChildren(Me, _ => answers.Add("first"));
        RuntimeData.ApprenticeQueryInvitChildren("apprentice", _ => answers.Add("second"));
        _player.WaitUntil(() => held == 2);
        Network.Release();
        // Leaves time for a second or late answer to show itself.
        _player.Wait(1);

        Assert.Equal(["second"], answers);
    }

    [Fact]
    public void TheStartUpListsThePlayersApprentices()
    {
        AddPlayer("apprentice", "900002", master: CorvaneSDK.Ic);
        _player.Restart();
        // The test sends no query of its own, so the list can only come from the start-up.
        _player.WaitUntil(() => CorvaneSDK.InvitChildrenData is not null);

        Assert.Equal("apprentice", Assert.Single(CorvaneSDK.InvitChildrenData!.children).id);
        Assert.Equal(1, RuntimeData.ApprenticeCount);
    }

    /// <summary>Plays until the server has given the player his invite code.</summary>
    private static Player StartWithCode(Phone phone)
    {
        var player = Player.StartPlaying(phone);
        player.WaitUntil(() => CorvaneSDK.Ic != "");
        return player;
    }

    private static int Fen(float yuan) => (int)MathF.Round(yuan * 100);

    /// <summary>
    /// Replaces the whole reply in place, for the invite path only; other requests get their real
    /// answers. The values are cloned because a JSON node can have only one parent.
    /// </summary>
    private void Tamper(string json) => Backend.Tamper = (path, reply) =>
    {
        if (path == ApprenticeMakeUrl.Path)
        {
            reply.Clear();
            foreach (var (key, value) in JsonNode.Parse(json)!.AsObject())
            {
                reply[key] = value?.DeepClone();
            }
        }
    };

    /// <summary>
    /// Sets the player to bind on every call, so null means the one playing. The answer starts as
    /// null to keep "not answered yet" apart from an answer without data.
    /// </summary>
    private (ParentInviteCodeData? Data, int Code) Bind(string code, string? forPlayer = null)
    {
        (ParentInviteCodeData?, int)? answer = null;
        RuntimeData.SpecifiedUID = forPlayer;
        CorvaneSDK.Apprentice!.onCompleteSetParentInviteCode = (data, errCode) => answer = (data, errCode);
        CorvaneSDK.Apprentice.exe(ApprenticeCmd.setParentInviteCode, pic: code);
        _player.WaitUntil(() => answer is not null);
        return answer!.Value;
    }

    private ApprenticeData? Summary()
    {
        // A separate flag is needed because null is itself a valid answer, the one for a failed
        // request.
        var (answer, isAnswered) = ((ApprenticeData?)null, false);
        RuntimeData.ApprenticeQueryInvitRewards(data => (answer, isAnswered) = (data, true), isForcedReq: true);
        _player.WaitUntil(() => isAnswered);
        return answer;
    }

    private InvitChildrenData? Children(string id)
    {
        var (answer, isAnswered) = ((InvitChildrenData?)null, false);
        RuntimeData.ApprenticeQueryInvitChildren(id, data => (answer, isAnswered) = (data, true));
        _player.WaitUntil(() => isAnswered);
        return answer;
    }

    private Account Stored(string id) => Backend.Stored(id);

    /// <summary>
    /// The master is given by his invite code, not his id.
    /// </summary>
    private void AddPlayer(string id, string code, string master = "") => Backend.AddPlayer(id, code, master);

    /// <summary>
    /// The second argument joins id and time, so two payouts of one player need different times to
    /// stay distinct.
    /// </summary>
    private void AddPayout(string id, int fen, long paidAt) =>
        Backend.AddPayout(id, $"{id}-{paidAt}", fen, paidAt, "2026-03-11");
}
