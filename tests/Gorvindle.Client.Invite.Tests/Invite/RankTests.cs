/*
 * Tests the invite ranks and their rewards by playing the client against a sandbox server, on a
 * phone whose network is scripted and whose clock the tests move. Players and payouts go straight
 * into the sandbox database; the client is then restarted or made to ask again, and the rows it
 * holds in CorvaneSDK.Rank are compared, with scores in whole fen. The scripted network counts
 * rank requests and can play a dead server, while Backend.Tamper rewrites replies. An answer stays
 * fresh for some minutes, so tests move the clock on where a new request has to go out.
 */
using Dapper;
using Gorvindle.Sandbox;

namespace Gorvindle.Client.Tests.Invite;

public sealed class RankTests : IDisposable
{

    private readonly Phone _phone = new();
    private readonly Player _player;
    private int _rankRequests;
    private int _payouts;

    public RankTests()
    {
        var wire = new HttpMessageInvoker(_phone.Sandbox.NewNetwork());
        _phone.Network = new ScriptedNetwork((request, cancel) =>
        {
            // Read at each request, so a test can turn the server off and on midway. It throws
            // before the count below, so a request to a dead server is not counted.
            if (IsServerDead)
            {
                throw new HttpRequestException("The server is down.");
            }

            _rankRequests += request.RequestUri!.AbsolutePath.EndsWith("/ranks_invitrewards") ? 1 : 0;
            return wire.SendAsync(request, cancel);
        });
        _player = Player.StartPlaying(_phone);
        // The tests rely on both: Ic is the invite code that apprentices get as their master, and
        // a reward list must be there to compare with later ones.
        _player.WaitUntil(() => CorvaneSDK.Ic != "" && CorvaneSDK.Rank?.MyRankRewards is not null);
    }

    private static RankData Ranks => CorvaneSDK.Rank!;

    private static string Me => UserInfo.ins.userID!;

    private bool IsServerDead { get; set; }

    private Backend Backend => _phone.Sandbox.Backend;

    /// <summary>
    /// Seconds on the phone's clock, not the machine's, so payouts fall on the day the test has
    /// reached. Subtracting 86,400 dates one a day back.
    /// </summary>
    private long Now => _phone.Clock.Now.ToUnixTimeSeconds();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// In fen, this player gets 100 / 2 from first and 40 / 4 from grandchild, so 60; rival gets 60
    /// / 2 from other, so 30; first gets 40 / 2 from grandchild, so 20. Yesterday's 300 gives rival
    /// 150, which lifts his overall score to 180 and past the player's 60.
    /// </summary>
    [Fact]
    public void TheStartUpFetchesTodaysYesterdaysAndTheOverallRankOfRealPlayers()
    {
        AddPlayer("rival", "900001");
        AddPlayer("first", "900002", master: CorvaneSDK.Ic);
        AddPlayer("other", "900003", master: "900001");
        AddPlayer("grandchild", "900004", master: "900002");
        AddPayout("other", 300, Now - 86_400);
        AddPayout("first", 100, Now);
        AddPayout("grandchild", 40, Now);
        AddPayout("other", 60, Now);
        Backend.Database.Transact(db => db.Execute("UPDATE players SET ChatGroup = '123' WHERE Id = 'rival'"));

        // The start-up in the constructor ran before these players existed, so a second one has to
        // fetch the ranks.
        _player.Restart();
        _player.WaitUntil(() => CorvaneSDK.Rank is { DayRanks: not null, YestodayRanks: not null });

        // Half of an apprentice's withdrawal and a quarter of a grand-apprentice's; nobody who earned nothing.
        var me = Stored(Me).Name ?? "";
        Assert.Equal([(1, me, 60), (2, "rival", 30), (3, "first", 20)], Rows(Ranks.DayRanks));
        Assert.Equal([(1, "rival", 180), (2, me, 60), (3, "first", 20)], Rows(Ranks.MainRanks));
        Assert.Equal([(1, "rival", 150)], Rows(Ranks.YestodayRanks));
        Assert.Equal(
            (1, 60, 2, 60), (Ranks.DayMyRank, Fen(Ranks.DayMyScore), Ranks.MainMyRank, Fen(Ranks.MainMyScore)));

        var rival = Ranks.DayRanks![1];
        Assert.Equal(("https://pictures.test/head.png", "123", Constants.AppID), (rival.Head, rival.qqq, rival.appid));
        Assert.DoesNotContain(Ranks.MainRanks!, row => row.id is null or "rival" or "first" || row.id == Me);
        Assert.Equal(
            [(1, 1, "5%y"), (2, 2, "3%y"), (3, 3, "2%y"), (4, 10, "1%y"), (11, 20, "0.5%y")],
            Ranks.AwardsInfo!.Select(award => (award.rankBegin, award.rankEnd, award.name!)));
        Assert.Equal(0, Ranks.MyRankRewardCount);
    }

    /// <summary>
    /// The closed day awards 500 fen to rank 1 and 300 to rank 2. Neither a later payout for that
    /// day nor another request may change its rank or its stored rewards.
    /// </summary>
    [Fact]
    public void ADayClosesOnceIntoYesterdaysRankAndItsAwardsAlsoAfterDaysAway()
    {
        // Nothing asks for the ranks while the day closes.
        EarnTodayAndComeBackTomorrow();
        _player.WaitUntil(() => CorvaneSDK.Rank is { YestodayRanks.Count: > 0, MyRankRewards.Count: > 0 });

        var me = Stored(Me).Name ?? "";
        Assert.Equal([(1, me, 50), (2, "rival", 30)], Rows(Ranks.YestodayRanks));
        Assert.Empty(Ranks.DayRanks!);
        var reward = Assert.Single(Ranks.MyRankRewards!);
        Assert.Equal((500, RankRewardData.Unclaimed, 1), (Fen(reward.ObjCount), reward.AwardState, Ranks.MyRankRewardCount));
        Assert.Equal("2026.03.11", DataTimeHelper.DateBySec(reward.AwardTime));

        // The closed rank stays as it closed, whatever that day's withdrawals turn out to be.
        AddPayout("other", 1000, Now - 86_400);
        // The payout above would bring rival another 500 fen, and first place with 530, if the
        // closed rank were worked out again. Six minutes outlast the freshness of the last answer,
        // so the next request is sent.
        _phone.Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.Equal([(1, me, 50), (2, "rival", 30)], Rows(FetchYesterday()));

        // A day that closes while the game is away for two days is closed all the same, and only once.
        AddPayout("other", 200, Now);
        // The 200 paid to other give rival 100 fen and rank 1 for this day. Two days on, yesterday
        // is a day without payouts, hence the empty lists.
        _phone.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Empty(FetchYesterday()!);
        _phone.Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.Empty(FetchYesterday()!);
        Assert.Equal([("900001", 1, 500), (CorvaneSDK.Ic, 1, 500), ("900001", 2, 300)], StoredRewards());
    }

    [Fact]
    public void AClaimPaysItsOwnerOnceAndOnlyWhatHeWon()
    {
        EarnTodayAndComeBackTomorrow();
        _player.EnterMain();
        _player.WaitUntil(() => CorvaneSDK.Rank is { MyRankRewards.Count: > 0 });
        var mine = Ranks.MyRankRewards![0].UserAwardId;
        var theirs = Backend.Database.Transact(
            db => db.QuerySingle<int>("SELECT Id FROM rank_rewards WHERE PlayerId = 'rival'"));

        // Without an account to pay into, then someone else's, then one that nobody won.
        Assert.False(Claim(mine));
        _player.LogIn();
        Assert.False(Claim(theirs));
        Assert.False(Claim(theirs + mine + 1));
        // The repeated claim runs its action too, yet the query below finds one payout of 500 fen:
        // the repeat is answered as paid without paying again.
        Assert.Equal((true, true), (Claim(mine), Claim(mine)));
        Assert.Equal([(Me, 500)], Backend.Database.Transact(db => db.Query<(string, long)>(
            "SELECT PlayerId, Fen FROM payouts WHERE ActId = '63'")).Select(row => (row.Item1, (int)row.Item2)));

        // Taken after the claims and still unclaimed at the end: a claim does not touch the list
        // in hand, and a new answer brings a new list instead of changing the old one.
        var before = Ranks.MyRankRewards;
        Ranks.requestMyRankReward();
        _player.WaitUntil(() => Ranks.MyRankRewards != before);
        Assert.Equal(RankRewardData.Claimed, Assert.Single(Ranks.MyRankRewards!).AwardState);
        Assert.Equal(RankRewardData.Unclaimed, Assert.Single(before!).AwardState);
    }

    /// <summary>
    /// A Fetched costs one request and a StillFresh none. The eight are one after six minutes, one
    /// late in the evening, one past midnight, four for the timeless replies and one when the time
    /// is given again.
    /// </summary>
    [Fact]
    public void TheRanksAreAskedForAgainOnlyOnceStaleOrWhenTheServerGivesNoTime()
    {
        // The start-up's answer is fresh, and yesterday's rank waits with the current ones.
        var asked = _rankRequests;
        var isYesterdayAnswered = false;
        Ranks.requestYestodayRank(_ => isYesterdayAnswered = true);
        Assert.Equal(RankData.StillFresh, Fetch());
        _phone.Clock.Advance(TimeSpan.FromMinutes(4));
        Assert.Equal(RankData.StillFresh, Fetch());
        Assert.Equal((asked, false), (_rankRequests, isYesterdayAnswered));

        _phone.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(RankData.Fetched, Fetch());

        // Midnight turns the digits of the clock far on.
        _phone.Clock.Now = new DateTimeOffset(2026, 3, 11, 23, 59, 30, _phone.Clock.Now.Offset);
        Assert.Equal(RankData.Fetched, Fetch());
        // Written in the digits of last_updatetime, 20260311235930 and 20260312000030 lie 764,100
        // apart although one minute has passed, so the next request is not held back as fresh.
        _phone.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(RankData.Fetched, Fetch());

        Action<JsonObject>[] timeless = [reply => reply["cache_time"] = 0, reply => reply.Remove("last_updatetime")];
        // Without a usable time the gate stays open, so two requests in a row both go out.
        foreach (var change in timeless)
        {
            Backend.Tamper = (path, reply) => change(reply);
            _phone.Clock.Advance(TimeSpan.FromMinutes(6));
            Assert.Equal((RankData.Fetched, RankData.Fetched), (Fetch(), Fetch()));
        }

        Backend.Tamper = null;
        Assert.Equal((RankData.Fetched, RankData.StillFresh), (Fetch(), Fetch()));
        Assert.Equal(asked + 8, _rankRequests);
    }

    [Fact]
    public void AnUnreadableOrRefusedRankAnswerChangesNoListAndLeavesTheGateOpen()
    {
        var (awards, day) = (Ranks.AwardsInfo, Ranks.DayRanks);
        _phone.Clock.Advance(TimeSpan.FromMinutes(6));
        (string Reply, int Code)[] refused =
        [
            ("""{"result":1}""", RankData.Failed),
            ("""{"data":{"awards":[],"dayRanks":{"datas":[]},"allRanks":{"datas":[]}}}""", RankData.Failed),
            ("""{"result":0}""", RankData.Fetched),
            ("""{"result":0,"data":"none"}""", RankData.Fetched),
        ];
        // The clock was moved once for the whole loop: if one of these replies closed the gate,
        // the next Fetch would give StillFresh instead of its code. A missing result fails even
        // with data beside it.
        foreach (var (reply, code) in refused)
        {
            Tamper("ranks_invitrewards", reply);
            Assert.Equal(code, Fetch());
            Assert.Equal((awards, day), (Ranks.AwardsInfo, Ranks.DayRanks));
        }

        IsServerDead = true;
        Assert.Equal(RankData.Failed, Fetch());
        IsServerDead = false;

        // What comes before the broken part is read, but the gate stays open for a whole answer.
        Tamper("ranks_invitrewards", """
            {"result":0,"last_updatetime":20260311110000,"cache_time":500,"data":{
              "awards":[{"rankBegin":1,"rankEnd":3,"name":"top"}],
              "dayRanks":{"myRank":0,"myScore":1.5,"datas":[{"rank":1,"id":"u@app","score":1.5}]},
              "allRanks":{"myRank":4,"datas":"broken"}}}
            """);
        // The awards and dayRanks are taken over: myRank 0 reads as NotRanked, 1.5 yuan as 150
        // fen, and u@app gives the appid after its @. Of allRanks, myRank 4 is kept beside an
        // empty list.
        Assert.Equal(RankData.Fetched, Fetch());
        var award = Assert.Single(Ranks.AwardsInfo!);
        Assert.Equal((1, 3, "top"), (award.rankBegin, award.rankEnd, award.name));
        Assert.Equal((150, "app"), (Fen(Assert.Single(Ranks.DayRanks!).score), Ranks.DayRanks![0].appid));
        Assert.Equal((RankData.NotRanked, 0, 4), (Ranks.DayMyRank, Ranks.MainRanks!.Count, Ranks.MainMyRank));
        Backend.Tamper = null;
        Assert.Equal((RankData.Fetched, RankData.StillFresh), (Fetch(), Fetch()));
    }

    /// <summary>
    /// Reading stops at the broken entry, so the reward after it is dropped and a single id 7
    /// remains, while MyRankRewardCount follows the reply's count field, 3, and not the length of
    /// the list.
    /// </summary>
    [Fact]
    public void ARewardListKeepsTheRewardsReadBeforeABrokenOneAndARefusalKeepsTheList()
    {
        const string Reward = """{"UserAwardId":7,"AwardState":0,"ObjCount":1.5}""";
        (string Reply, int[] Ids, int Count)[] replies =
        [
            ($$"""{"result":0,"count":3,"data":[{{Reward}},"broken",{{Reward}}]}""", [7], 3),
            ("""{"result":0}""", [], 0),
            ("""{"result":0,"count":0,"data":[]}""", [], 0),
        ];
        foreach (var (reply, ids, count) in replies)
        {
            Tamper("visit", reply);
            var before = Ranks.MyRankRewards;
            Ranks.requestMyRankReward();
            _player.WaitUntil(() => Ranks.MyRankRewards != before);
            Assert.Equal(ids, Ranks.MyRankRewards!.Select(reward => reward.UserAwardId));
            Assert.Equal(count, Ranks.MyRankRewardCount);
        }

        var kept = Ranks.MyRankRewards;
        Tamper("visit", """{"count":5,"data":[]}""");
        Ranks.requestMyRankReward();
        // The claim's wait also gives the list request a second to be answered. That reply has no
        // result, so it is refused and its count of 5 is not taken over.
        Assert.False(Claim(7));
        IsServerDead = true;
        Ranks.requestMyRankReward();
        Assert.False(Claim(7));
        Assert.Equal((kept, 0), (Ranks.MyRankRewards, Ranks.MyRankRewardCount));
    }

    private static List<(int Rank, string Name, int Fen)> Rows(List<RankItemData>? rows) =>
        [.. rows!.Select(row => (row.rank, row.Name ?? "", Fen(row.score)))];

    /// <summary>
    /// Rounds because a double can fall just short: 0.29 * 100 is 28.999999999999996, which a bare
    /// cast would cut to 28.
    /// </summary>
    private static int Fen(double yuan) => (int)Math.Round(yuan * 100);

    private int Fetch()
    {
        int? answer = null;
        Ranks.requestRankData(code => answer = code);
        _player.WaitUntil(() => answer is not null);
        return answer!.Value;
    }

    /// <summary>
    /// Asks as the rank tabs do, for yesterday's rank and then for the current ones, and gives yesterday's rows, or
    /// null when no answer came.
    /// </summary>
    private List<RankItemData>? FetchYesterday()
    {
        var isAnswered = false;
        Ranks.requestYestodayRank(_ => isAnswered = true);
        // Yesterday's request waits for the current ranks to be fetched, so it has to be made
        // first. While the last answer is fresh, its callback does not run and the result is null.
        Fetch();
        _player.Wait(1);
        return isAnswered ? Ranks.YestodayRanks : null;
    }

    /// <summary>Whether the claim's action ran.</summary>
    private bool Claim(int userAwardId)
    {
        var isPaid = false;
        Ranks.requestMyRankTx(userAwardId, _ => isPaid = true);
        _player.Wait(1);
        return isPaid;
    }

    private void Tamper(string onPath, string json) => Backend.Tamper = (path, reply) =>
    {
        if (path == onPath)
        {
            reply.Clear();
            foreach (var (key, value) in JsonNode.Parse(json)!.AsObject())
            {
                // A JsonNode can have one parent, so the value is cloned before it goes from the
                // parsed text into the reply.
                reply[key] = value?.DeepClone();
            }
        }
    };

    /// <summary>
    /// The player's apprentice earns him 50 fen today and a rival's 30; the game is away until the next day.
    /// </summary>
    private void EarnTodayAndComeBackTomorrow()
    {
        AddPlayer("rival", "900001");
        AddPlayer("first", "900002", master: CorvaneSDK.Ic);
        AddPlayer("other", "900003", master: "900001");
        AddPayout("first", 100, Now);
        AddPayout("other", 60, Now);
        // The world goes before the clock moves, so no running game sees midnight pass.
        _player.World.Dispose();
        _phone.Clock.Advance(TimeSpan.FromDays(1));
        _player.Restart();
    }

    private List<(string Code, int Rank, int Fen)> StoredRewards() => Backend.Database.Transact(db =>
        db.Query<(string, long, long)>(
            """
            SELECT InviteCode, Rank, Fen FROM rank_rewards JOIN players ON players.Id = PlayerId
            ORDER BY Day DESC, Rank
            """).Select(row => (row.Item1, (int)row.Item2, (int)row.Item3)).ToList());

    private Account Stored(string id) => Backend.Stored(id);

    private void AddPlayer(string id, string code, string master = "") => Backend.AddPlayer(id, code, master);

    /// <summary>
    /// The running number keeps the ids apart when one player is paid twice, as in other-1 and
    /// other-4 of the start-up test.
    /// </summary>
    private void AddPayout(string id, int fen, long paidAt) => Backend.AddPayout(id, $"{id}-{++_payouts}", fen, paidAt);
}
