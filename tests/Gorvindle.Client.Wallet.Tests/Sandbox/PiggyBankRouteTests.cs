/*
 * Checks how the piggy bank fills from rewarded videos and how its tiers are paid out through the
 * signed "tx" route. A payment takes two requests, one with "pre" that yields a token and one that
 * spends it, and the tests compare the payouts booked with what the account still holds.
 */
using System.Text.Json.Nodes;
using Dapper;
using Gorvindle.Sandbox;

namespace Gorvindle.Client.Tests;

public sealed class PiggyBankRouteTests : SignedRequestTests
{
    private Database Database => Backend.Database;

    private long Saved => Database.Transact(db => Accounts.Find(db, UserInfo.ins.userID!)!.PiggyBank);

    [Fact]
    public void OnlyTheCallersRewardedVideosSave()
    {
        var before = Saved;
        CorvaneSDK.Report.SubmitAD(AD_TYPE.VIDEO, "rv_ad_show");
        CorvaneSDK.Report.SubmitAD(AD_TYPE.BANNER, "rv_ad_reward");
        CorvaneSDK.Report.SubmitAD(AD_TYPE.VIDEO, "rv_ad_reward");
        // The client learns its balance from the server later, so wait for it first; the extra
        // second lets a wrongly counted report show up too.
        Player.WaitUntil(() => UserInfo.ins.wdb > 0);
        Player.Wait(1);
        Assert.Equal((before + 5, CommFun.ConvertToYuan((int)before + 5)), (Saved, UserInfo.ins.wdb));
    }

    [Fact]
    public void ATierIsPaidOnceForEachTokenAndOnlyWhileTheBankHoldsIt()
    {
        Database.Transact(db => Accounts.Save(db, Accounts.Find(db, UserInfo.ins.userID!)! with { PiggyBank = 100 }));
        // The bank holds enough for this tier, so only the missing token can be the reason for the
        // refusal.
        Assert.Equal(400, Result(Request("tier1", 30)));

        var paid = Request("tier1", 30, ("ttoken", Reserve("tier1", 30)), ("wid", "once"));
        // The repeat succeeds without paying again: one payout of 30 leaves 70 of the 100 fen.
        Assert.Equal((0, 0), (Result(paid), Result(paid)));
        Assert.Equal(((1, 30), 70L), (Booked, Saved));

        Assert.Equal(-104, Result(Request("tier3", 300, ("ttoken", Reserve("tier3", 300)))));
        Assert.Equal(((1, 30), 70L), (Booked, Saved));
    }

    private static TXMakeUrl.Ret Request(string tier, int fen, params (string, string)[] changes) =>
        Sign(TXMakeUrl.makeParam("piggy", tier, fen, null), "tx", changes);

    private string Reserve(string tier, int fen) => $"{Send(Request(tier, fen, ("pre", "1")))["ttoken"]}";
}
