using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>
/// The players' piggy banks, in fen: every rewarded video that a player reports puts a little in, and the tiers of
/// "wdb_content" are withdrawn from it, each time the bank holds their amount.
/// </summary>
internal static class PiggyBank
{
    private const int ShortOfMoney = -104;
    private const long FenPerVideo = 5;

    /// <summary>Saves for the caller's rewarded video; the reply then carries the bank's new balance in yuan.</summary>
    public static JsonObject Credit(SdkCall call, JsonObject reply)
    {
        if (call["eventId"] != "rv_ad_reward" || call["adType"] != "VIDEO"
            || call["id"] == "" || call["id"] != call.Query.GetValueOrDefault("ht_uid"))
        {
            return reply;
        }

        var id = Accounts.OfCaller(call).Id;
        var fen = call.Db.ExecuteScalar<long>(
            "UPDATE players SET PiggyBank = PiggyBank + @FenPerVideo WHERE Id = @id RETURNING PiggyBank",
            new { id, FenPerVideo });
        reply["wdb"] = (fen / 100m).ToString(CultureInfo.InvariantCulture);
        return reply;
    }

    /// <summary>Takes a tier's amount out of the caller's bank, or refuses the withdrawal if it holds less.</summary>
    public static void Take(SdkCall call, Offer offer)
    {
        var taken = call.Db.Execute(
            "UPDATE players SET PiggyBank = PiggyBank - @fen WHERE Id = @id AND PiggyBank >= @fen",
            new { id = Accounts.OfCaller(call).Id, fen = offer.Fen });
        if (taken != 1)
        {
            throw new Refusal(ShortOfMoney, "The piggy bank does not hold that much");
        }
    }
}
