using Dapper;
using Gorvindle.Sandbox;

namespace Gorvindle.Client.Tests.Invite;

public sealed class RankTests : IDisposable
{
    private const string Avatar = "https%3A%2F%2Fpictures.test%2Fhead.png";

    private readonly Phone _phone = new();
    private readonly Player _player;
    private int _rankRequests;
    private int _payouts;

    public RankTests()
    {
        var wire = new HttpMessageInvoker(_phone.Sandbox.NewNetwork());
        _phone.Network = new ScriptedNetwork((request, cancel) =>
        {
            if (IsServerDead)
            {
                throw new HttpRequestException("The server is down.");
            }

            _rankRequests += request.RequestUri!.AbsolutePath.EndsWith("/ranks_invitrewards") ? 1 : 0;
            return wire.SendAsync(request, cancel);
        });
        _player = Player.StartPlaying(_phone);
        _player.WaitUntil(() => CorvaneSDK.Ic != "" && CorvaneSDK.Rank?.MyRankRewards is not null);
    }

    private static RankData Ranks => CorvaneSDK.Rank!;

    private static string Me => UserInfo.ins.userID!;

    private bool IsServerDead { get; set; }

    private Backend Backend => _phone.Sandbox.Backend;

    private long Now => _phone.Clock.Now.ToUnixTimeSeconds();

    public void Dispose() => _player.Dispose();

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

        _player.Restart();
        _player.WaitUntil(() => CorvaneSDK.Rank is { DayRanks: not null, YestodayRanks: not null });

        // Half of an apprentice's withdrawal and a quarter of a grand-apprentice's; nobody who earned nothing.
        var me = Stored(Me).Name ?? "";
        Assert.Equal([(1, me, 60), (2, "rival", 30), (3, "first", 20)], Rows(Ranks.DayRanks));
        Assert.Equal([(1, "rival", 180), (2, me, 60), (3, "first", 20)], Rows(Ranks.MainRanks));
        Assert.Equal([(1, "rival", 150)], Rows(Ranks.YestodayRanks));
        Assert.Equal((1, 60, 2, 60), (Ranks.DayMyRank, Fen(Ranks.DayMyScore), Ranks.MainMyRank, Fen(Ranks.MainMyScore)));

        var rival = Ranks.DayRanks![1];
        Assert.Equal(("https://pictures.test/head.png", "123", Constants.AppID), (rival.Head, rival.qqq, rival.appid));
        Assert.DoesNotContain(Ranks.MainRanks!, row => row.id is null or "rival" or "first" || row.id == Me);
        Assert.Equal(
            [(1, 1, "5%y"), (2, 2, "3%y"), (3, 3, "2%y"), (4, 10, "1%y"), (11, 20, "0.5%y")],
            Ranks.AwardsInfo!.Select(award => (award.rankBegin, award.rankEnd, award.name!)));
        Assert.Equal(0, Ranks.MyRankRewardCount);
    }

    [Fact]
    public void ADayClosesOnceIntoYesterdaysRankAndItsAwardsAlsoAfterDaysAway()
    {
        AddPlayer("rival", "900001");
        AddPlayer("first", "900002", master: CorvaneSDK.Ic);
        AddPlayer("other", "900003", master: "900001");
        AddPayout("first", 100, Now);
        AddPayout("other", 60, Now);

        // Nothing asks for the ranks while the day closes.
        _player.World.Dispose();
        _phone.Clock.Advance(TimeSpan.FromDays(1));
        _player.Restart();
        _player.WaitUntil(() => CorvaneSDK.Rank is { YestodayRanks.Count: > 0, MyRankRewards.Count: > 0 });

        var me = Stored(Me).Name ?? "";
        Assert.Equal([(1, me, 50), (2, "rival", 30)], Rows(Ranks.YestodayRanks));
        Assert.Empty(Ranks.DayRanks!);
        var reward = Assert.Single(Ranks.MyRankRewards!);
        Assert.Equal(
            (500, RankRewardData.Unclaimed, "2026.03.11", 1),
            (Fen(reward.ObjCount), reward.AwardState, DataTimeHelper.DateBySec(reward.AwardTime), Ranks.MyRankRewardCount));

        // The closed rank stays as it closed, whatever that day's withdrawals turn out to be.
        AddPayout("other", 1000, Now - 86_400);
        _phone.Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.Equal([(1, me, 50), (2, "rival", 30)], Rows(FetchYesterday()));

        // A day that closes while the game is away for two days is closed all the same, and only once.
        AddPayout("other", 200, Now);
        _phone.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Empty(FetchYesterday()!);
        _phone.Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.Empty(FetchYesterday()!);
        Assert.Equal([("900001", 1, 500), (CorvaneSDK.Ic, 1, 500), ("900001", 2, 300)], StoredRewards());
    }

    private static List<(int Rank, string Name, int Fen)> Rows(List<RankItemData>? rows) =>
        [.. rows!.Select(row => (row.rank, row.Name ?? "", Fen(row.score)))];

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
        Fetch();
        _player.Wait(1);
        return isAnswered ? Ranks.YestodayRanks : null;
    }

    private List<(string Code, int Rank, int Fen)> StoredRewards() => Backend.Database.Transact(db =>
        db.Query<(string, long, long)>(
            """
            SELECT InviteCode, Rank, Fen FROM rank_rewards JOIN players ON players.Id = PlayerId
            ORDER BY Day DESC, Rank
            """).Select(row => (row.Item1, (int)row.Item2, (int)row.Item3)).ToList());

    private Account Stored(string id) => Backend.Database.Transact(db => Accounts.Find(db, id))!;

    private void AddPlayer(string id, string code, string master = "") => Backend.Database.Transact(db => db.Execute(
        """
        INSERT INTO players (Id, InviteCode, RegisteredAt, Name, Head, MasterCode)
        VALUES (@id, @code, (SELECT count(*) FROM players), @id, @Avatar, @master)
        """,
        new { id, code, Avatar, master }));

    private void AddPayout(string id, int fen, long paidAt) => Backend.Database.Transact(db => db.Execute(
        "INSERT INTO payouts VALUES (@id, @wid, 'ladder', 'rung', @fen, @wid, '', @paidAt)",
        new { id, wid = $"{id}-{++_payouts}", fen, paidAt }));
}
