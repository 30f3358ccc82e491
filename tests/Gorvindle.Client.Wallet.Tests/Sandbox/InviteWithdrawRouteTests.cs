/*
 * Sends signed withdrawal requests straight to the sandbox's invite route, then checks the code
 * and balance it answers against the rows left in the database. The constructor gives the player
 * an apprentice whose payout leaves 100 fen to withdraw, and each test spends or fails to spend
 * that sum. Requests are built by the local helper, signed by the base class and sent past the
 * game, so a field can be altered before signing or the signature spoiled after it.
 */
using System.Text.Json.Nodes;
using Dapper;

namespace Gorvindle.Client.Tests;

/// <summary>"iv_tx" for a player whose apprentice has withdrawn 2 yuan, of which he has earned 1.</summary>
public sealed class InviteWithdrawRouteTests : SignedRequestTests
{
    public InviteWithdrawRouteTests()
    {
        // The apprentice is tied to the player by MasterCode, so the row can only be written once
        // the player's own code has arrived; with an empty code the apprentice would belong to
        // nobody.
        Player.WaitUntil(() => CorvaneSDK.Ic != "");
        Backend.Database.Transact(db => db.Execute(
            """
            INSERT INTO players (Id, InviteCode, RegisteredAt, MasterCode) VALUES ('first', '900002', 1, @Ic);
            INSERT INTO payouts VALUES ('first', 'w1', 'ladder', 'rung', 200, 'w1', '2026-03-11', 100);
            """,
            new { CorvaneSDK.Ic }));
    }

    /// <summary>
    /// The join leaves out the apprentice's seeded payout, which has no row in invite_withdrawals,
    /// and coalesce turns the sum over no rows into 0.
    /// </summary>
    private (int Rows, int Fen) Withdrawn => Backend.Database.Transact(db => db.QuerySingle<(int, int)>(
        "SELECT count(*), coalesce(sum(Fen), 0) FROM payouts JOIN invite_withdrawals USING (PlayerId, Wid)"));

    [Fact]
    public void RacingWithdrawalsNeverTakeTheBalanceBelowZeroAndARepeatPaysNothing()
    {
        var first = Request(changes: ("wid", "same"));
        Assert.Equal(0.7m, (decimal)Send(first)["invitBalance"]!);
        // Even places repeat the paid request and odd ones are new, so five of each race for the
        // 70 fen that are left.
        var racing = Enumerable.Range(0, 10).Select(index => index % 2 == 0 ? first : Request()).ToList();
        var results = racing.AsParallel().Select(Result).ToList();

        // 100 fen cover three tiers of 30, and repeats of the paid id succeed without paying again.
        Assert.Equal((3, 90), Withdrawn);
        // Seven succeed: the five repeats and two new requests, which take 70 fen down to 40 and
        // then 10. The other three new ones ask for 30 and get -104.
        Assert.Equal((7, 3), (results.Count(result => result == 0), results.Count(result => result == -104)));
        Assert.Equal(0.1m, (decimal)Send(first)["invitBalance"]!);
        Assert.Equal(-104, Result(Request()));
        Assert.Equal((3, 90), Withdrawn);

        // The paid id cannot be had again for another tier, nor on the ladder.
        Assert.Equal(409, Result(Request("tier1", 100, ("wid", "same"))));
        Assert.Equal(409, Result(Sign(TXMakeUrl.makeParam("ladder", "rung1", 30, null), "tx", ("wid", "same"))));
        Assert.Equal((3, 90), Withdrawn);
    }

    [Fact]
    public void WrongRequestsAreRefusedAndAnEmptyOneBooksNothing()
    {
        Assert.Equal(401, Result(Request() with { sb = "forged" }));
        Assert.Equal(400, Result(Request(fen: 50)));
        Assert.Equal(400, Result(Request("ladder", 30)));
        Assert.Equal(400, Result(Request(changes: ("pre", "1"))));
        Assert.Equal(400, Result(Request(changes: ("cmd", "push"))));
        Assert.Equal(400, Result(Request(changes: ("id", "first"))));
        // With both id fields changed alike the request gets past the 400 above, and fails only
        // because "first" has no balance to withdraw.
        Assert.Equal(-104, Result(Request(changes: [("id", "first"), ("ht_uid", "first")])));
        Assert.Equal(-103, Result(Request(changes: ("VuveId", ""))));
        Assert.Equal(-104, Result(Request("tier2", 300)));

        // No tier and no money is a plain question for the balance: it succeeds, answers the full
        // 1 yuan and writes no row.
        var empty = Send(Request("", 0, ("act_id", "")));
        Assert.Equal((0, 1m), ((int)empty["result"]!, (decimal)empty["invitBalance"]!));
        Assert.Equal((0, 0), Withdrawn);
    }

    private static TXMakeUrl.Ret Request(string tier = "tier0", int fen = 30, params (string, string)[] changes) =>
        Sign(InviteTXMakeUrl.makeParam("invite", tier, fen, null), InviteTXMakeUrl.Path, changes);
}
