/*
 * Runs the account sync of the client against a sandbox backend that is connected to the test
 * phone. Sync asks for the player's data and steps the game until the exchange is over, and
 * OnServer then reads the stored account straight from the backend's database, so both ends can be
 * compared. A restart drops what is only in memory, so values checked after it come from the
 * device's storage or from the server. Anything posted must be settled before the next stage of a
 * test, or the requests of two stages would mix.
 */
using Gorvindle.Sandbox;

namespace Gorvindle.Client.Tests.Sdk;

public sealed class AccountSyncTests : IDisposable
{
    private readonly Player _player;

    public AccountSyncTests()
    {
        var phone = new Phone();
        // Connected before the player starts, so the backend is in place when the game begins to
        // run.
        phone.Sandbox.Connect(phone);
        _player = Player.StartEmpty(phone);
    }

    private Backend Backend => _player.Phone.Sandbox.Backend;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ANewPlayerGetsANameAndACodeAndEverythingComesBackAfterAWipe()
    {
        Sync();
        var (name, code) = (UserInfo.ins.userName, CorvaneSDK.Ic);
        Assert.Equal((name, code), (OnServer()!.Name, OnServer()!.InviteCode));
        Assert.Null(UserInfo.ins.vuveID);
        // These two values are planted on the server only, so finding them on the client later
        // proves the pull. The PiggyBank of 129 arrives as 1.29, a hundredth of the stored number.
        Backend.Database.Transact(db =>
            Accounts.Save(db, Accounts.Find(db, UserInfo.ins.userID!)! with { MasterCode = "7", PiggyBank = 129 }));
        Storage.setInt(LOCALKEY.MAX_LEVEL, 7);
        CorvaneSDK.SyncIns.post(null, SyncType.Level);
        // The spaces and the characters +, &, = and % would change or split a form value that was
        // sent without escaping.
        UserInfo.ins.setQQQ("群 a+b&c=%");
        // Step 0 is reported twice and step 4 once, which the server must count as 0 → 2 and 4 →
        // 1; the last step, 4, comes back as RED_TX_INDEX.
        foreach (var step in new[] { 0, 0, 4 })
        {
            CorvaneSDK.SyncIns.postStepStatus(null, step);
        }

        // The posts have to reach the server before the wipe, since afterwards the device has
        // nothing left to send.
        Settle();
        Storage.removeAll();
        _player.Restart();
        Sync();

        var user = UserInfo.ins;
        Assert.Equal((name, code), (user.userName, CorvaneSDK.Ic));
        Assert.Equal(("7", 1.29f, "群 a+b&c=%"), (user.pid, user.wdb, user.qqq));
        Assert.Equal((7, 4), (Storage.getInt(LOCALKEY.MAX_LEVEL), Storage.getInt(LOCALKEY.RED_TX_INDEX)));
        Assert.Equal(OnServer()!.RegisteredAt, Storage.getInt(LOCALKEY.REMOTE_REG_TIME_MS));
        Assert.Equal([new("0", 2), new("4", 1)], CorvaneSDK.StepData!.stepMap.ToArray());
        Assert.NotEqual(0, CorvaneSDK.StepData.GetSurpriseLastTime);
    }

    /// <summary>
    /// The three replies cover a result that is not zero, one that is no number and one that is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("""{"result":500}""")]
    [InlineData("""{"result":"fine"}""")]
    [InlineData("{}")]
    public void AFailedPullKeepsTheAccountAndPushesNothing(string failure)
    {
        UserInfo.ins.setUserInfo("""{"openID":"open-1","userName":"Ann"}""");
        // Lets the traffic caused by setUserInfo pass before Tamper starts recording, so the list
        // holds only what Sync sets off.
        Settle();
        var asked = new List<string>();
        Backend.Tamper = (path, reply) =>
        {
            asked.Add(path);
            reply.Clear();
            foreach (var (key, value) in JsonNode.Parse(failure)!.AsObject())
            {
                // A JsonNode can have only one parent, and this value already belongs to the
                // parsed object, so a copy goes into the reply.
                reply[key] = value!.DeepClone();
            }
        };

        Sync();

        // A single "syn" shows that no push followed the failed pull.
        Assert.Equal(["syn"], asked);
        _player.Restart();
        Assert.Equal(("open-1", "Ann"), (UserInfo.ins.vuveID, UserInfo.ins.userName));
    }

    [Fact]
    public void APullKeepsWhatTheDeviceIsAheadInAndReportsNoOpenId()
    {
        UserInfo.ins.setUserInfo("""{"openID":"open-1","unionID":"union-1","userName":"Ann"}""");
        UserInfo.ins.pid = "55";
        Storage.setInt(LOCALKEY.MAX_LEVEL, 9);
        Settle();
        var reported = new List<string>();
        CorvaneSDK.Report.Submitted += (_, fields) => reported.Add(fields.GetValueOrDefault("rsp", ""));

        Sync();

        // Finding "Ann" proves that the reply was reported at all; without it, the absence of the
        // open id below would prove nothing.
        Assert.Contains(reported, text => text.Contains("Ann"));
        Assert.DoesNotContain(reported.Concat(_player.Phone.Log.Lines), text => text.Contains("open-1"));
        _player.Restart();
        Assert.Equal(("55", "union-1"), (UserInfo.ins.pid, UserInfo.ins.unionID));
        Assert.Equal(9, Storage.getInt(LOCALKEY.MAX_LEVEL));
    }

    [Fact]
    public void RequestsAboutAnotherPlayerCreateNothingAndKeepTheirOwnCallbacks()
    {
        Sync();
        var answers = new Dictionary<string, string?>();
        // SpecifiedUID serves one request: the first requestIC uses it up, the second asks for the
        // player's own code, and it is set again for the push.
        RuntimeData.SpecifiedUID = "stranger";
        CorvaneSDK.SyncIns.requestIC(code => answers["stranger"] = code);
        CorvaneSDK.SyncIns.requestIC(code => answers["own"] = code);
        RuntimeData.SpecifiedUID = "stranger";
        CorvaneSDK.SyncIns.post(reply => answers["push"] = reply?.ToString(), SyncType.Account);
        Settle();

        Assert.Equal(("", CorvaneSDK.Ic, null), (answers["stranger"], answers["own"], answers["push"]));
        Assert.Null(OnServer("stranger"));
    }

    [Fact]
    public void AWalletPushAloneIsNoAccountAndALogoutBlanksTheIdentity()
    {
        // Adding gold creates a server record with Gold 5 but no Name; the sync that follows fills
        // in the name.
        CorvaneSDK.RedBag.AddGold(5);
        Settle();
        Assert.Equal((5, null), (OnServer()!.Gold, OnServer()!.Name));
        Sync();
        Assert.NotNull(OnServer()!.Name);

        UserInfo.ins.setUserInfo("""{"openID":"open-1"}""");
        Settle();
        Assert.Equal("open-1", OnServer()!.VuveId);
        CorvaneSDK.SyncIns.post(null, SyncType.Logout);
        Settle();
        Assert.Equal("", OnServer()!.VuveId);
    }

    [Fact]
    public void OnlyTheRightKeyIsAnswered()
    {
        var answers = new List<bool>();
        CommFun.SyncServerTime(answers.Add);
        // The first request must be answered while the key is still right; the time request and
        // the sync after the change are both refused.
        Settle();
        CvAppConfig.Ins.VerifyKey = "another key";
        CommFun.SyncServerTime(answers.Add);
        Sync();

        Assert.Equal([true, false], answers);
        Assert.Null(OnServer());
    }

    private Account? OnServer(string? id = null)
    {
        // Without an id, the current player is looked up at the time of the call, so it also works
        // after a restart. The result is null when the server has no record.
        id ??= UserInfo.ins.userID!;
        return Backend.Database.Transact(db => Accounts.Find(db, id));
    }

    private void Sync()
    {
        UserInfo.ins.SyncUserInfo();
        Settle();
    }

    private void Settle() => _player.Step(10);
}
