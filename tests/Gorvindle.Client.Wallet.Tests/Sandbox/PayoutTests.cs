using System.Text.Json.Nodes;
using Dapper;

namespace Gorvindle.Client.Tests;

public sealed class PayoutTests : SignedRequestTests
{
    [Fact]
    public void WrongRequestsAreRefusedAndAnEmptyOneBooksNothing()
    {
        Assert.Equal(401, Result(Request() with { sb = "forged" }));
        Assert.Equal(400, Result(Request(fen: 50)));
        Assert.Equal(400, Result(Request(fen: 0)));
        Assert.Equal(400, Result(Request("unknown")));
        Assert.Equal(400, Result(Request(fen: 50, changes: ("pre", "1"))));
        Assert.Equal(400, Result(Request(changes: ("ttoken", "invented"))));
        Assert.Equal(-103, Result(Request(changes: ("VuveId", ""))));
        Assert.Equal(0, Result(Request("", 0, ("act_id", ""))));
        Assert.Equal((0, 0), Booked);
    }

    [Fact]
    public void ATokenWorksOnceForItsPlayerAndItsRung()
    {
        // A daily rung, since a repeat of a one-time rung succeeds whatever its token.
        Backend.Config["RedBagTasksConfig"] = "0,30,0,0,0,ladder,rung1;2,50,0,0,0,ladder,rung2";
        var token = ("ttoken", $"{Send(Request(changes: ("pre", "1")))["ttoken"]}");
        Assert.Equal((0, 0), Booked);

        Assert.Equal(400, Result(Request("rung1", 30, token, ("id", "other"), ("ht_uid", "other"))));
        Assert.Equal(400, Result(Request("rung2", 50, token)));
        Assert.Equal(0, Result(Request(changes: token)));
        Backend.Database.Transact(db => db.Execute("UPDATE payouts SET Claim = 'yesterday'"));
        Assert.Equal(400, Result(Request(changes: token)));
        Assert.Equal((1, 30), Booked);
    }

    [Fact]
    public void RepeatsSucceedAndBookNothingEvenWhenTheyRace()
    {
        var first = Request(changes: ("wid", "same"));
        var racing = Enumerable.Range(0, 16).Select(index => index % 2 == 0 ? first : Request()).ToList();
        Assert.All(racing.AsParallel().Select(Result).ToList(), result => Assert.Equal(0, result));
        Assert.Equal((1, 30), Booked);

        // An id or a claim that was paid for something else is refused.
        Assert.Equal(0, Result(Request("rung2", 50, ("wid", "again"))));
        Assert.Equal(409, Result(Request("rung3", 100, ("wid", "again"))));
        Backend.Config["RedBagTasksConfig"] = "1,30,0,0,0,ladder,rung1;1,60,0,0,0,ladder,rung1";
        Assert.Equal(409, Result(Request("rung1", 60)));
        Assert.Equal((2, 80), Booked);
    }

    [Fact]
    public void ALevelPassTierIsReservedFirstAndPaidOnceForEachReservation()
    {
        var tier = ("act_id", "guog");
        Assert.Equal(400, Result(Request("tier1", 30, tier)));
        Assert.Equal(400, Result(Request("tier1", 50, tier, ("pre", "1"))));

        foreach (var _ in new[] { 1, 2 })
        {
            var token = ("ttoken", $"{Send(Request("tier1", 30, tier, ("pre", "1")))["ttoken"]}");
            Assert.Equal(0, Result(Request("tier1", 30, tier, token)));
            Assert.Equal(0, Result(Request("tier1", 30, tier, token)));
        }

        Assert.Equal((2, 60), Booked);
    }

    [Fact]
    public void ADayHasALimitOfPayments()
    {
        var rungs = Enumerable.Range(1, 21).ToList();
        Backend.Config["RedBagTasksConfig"] =
            string.Join(';', rungs.Select(rung => $"{rung},30,0,0,0,ladder,rung{rung}"));

        Assert.Equal([.. new int[20], -102], rungs.Select(rung => Result(Request($"rung{rung}"))).ToList());
        Assert.Equal((20, 600), Booked);
    }

    [Fact]
    public void AnHourlyTierIsPaidOnceForEachReservationAndNeverWithoutOne()
    {
        (string, string)[] tier = [("act_id", "hourly"), ("awards", "tier0")];
        Assert.Equal(400, Result(Request(changes: tier)));

        var first = Reserve();
        Assert.Equal(0, Result(Request(changes: [.. tier, first])));
        Assert.Equal(0, Result(Request(changes: [.. tier, first])));
        Assert.Equal(0, Result(Request(changes: [.. tier, Reserve()])));
        Assert.Equal((2, 60), Booked);

        (string, string) Reserve() => ("ttoken", $"{Send(Request(changes: [.. tier, ("pre", "1")]))["ttoken"]}");
    }

    private static TXMakeUrl.Ret Request(string rung = "rung1", int fen = 30, params (string, string)[] changes) =>
        Sign(TXMakeUrl.makeParam("ladder", rung, fen, null), "tx", changes);
}
