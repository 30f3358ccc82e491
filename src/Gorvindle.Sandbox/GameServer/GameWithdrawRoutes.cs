using System.Globalization;
using System.Text.RegularExpressions;

namespace Gorvindle.Sandbox;

/// <summary>
/// The play-money withdrawals of the game's own windows. Each is paid into the ledger once for what it claims: a tier
/// of the stage withdrawals, or a day's, a week's or an hourly draw's withdrawal, which the game names. A refusal is
/// the path's usual "code" 0 with a "message", which the game shows.
/// </summary>
internal static partial class GameWithdrawRoutes
{
    private const string StageKind = GameOffers.StageKind;

    /// <summary>What the ledger books under these kinds are the game server's payments.</summary>
    private static readonly string[] Kinds = [StageKind, "dayActive", "weekActive", "Seckill"];

    public static void Map(GameRoutes routes)
    {
        routes.Data("adProfit/withdraw", Withdraw);
        routes.Data("adProfit/getProgressId", call => Total(call, "max(CAST(AwardId AS INTEGER))", "userId", StageKind));
        routes.Bare("withDrawal/getUserMoney", call =>
            (Total(call, "sum(Fen)", "id", Kinds) / 100m).ToString(CultureInfo.InvariantCulture));

        // Without a colon, the game reads this as "no sign-in days on record".
        routes.Bare("RedBagUser/getWithId", call => $"{Total(call, "count(*)", "id", Kinds)}");
    }

    /// <summary>
    /// Pays what is due, within the day's limit. A repeat of what was paid succeeds without paying, so that a lost
    /// reply strands nobody, even once the claim is out of time.
    /// </summary>
    private static JsonNode? Withdraw(GameCall call)
    {
        var (user, fen) = (call.Required("userId"), call.Fen("money"));
        var (kind, key) = Claimed(call);
        var ledger = new Ledger(call.Backend, call.Db, user);
        var offer = new Offer(kind, key, fen, Recurrence.Once);
        var wid = offer.ClaimOn("");
        if (!ledger.IsRepeat(wid, offer))
        {
            GameOffers.RefuseUndue(call, user, offer);
            ledger.RefuseBeyondDailyLimit();
            ledger.Pay(wid, offer);
        }

        return null;
    }

    /// <summary>A stage withdrawal names its tier; the others name their kind and their day, week or draw.</summary>
    private static (string Kind, string Key) Claimed(GameCall call)
    {
        if (call["progressId"] != "")
        {
            return (StageKind, $"{call.Count("progressId")}");
        }

        return ClaimForm().Match(call.Required("claim")) is { Success: true } claim
            ? (claim.Groups[1].Value, claim.Groups[2].Value)
            : throw new Refusal(Refusal.BadRequest, "claim is not a withdrawal");
    }

    private static long Total(GameCall call, string aggregate, string userKey, params string[] kinds) =>
        call.Db.ExecuteScalar<long>(
            $"SELECT coalesce({aggregate}, 0) FROM payouts WHERE PlayerId = @user AND ActId IN @kinds",
            new { user = call.Required(userKey), kinds });

    [GeneratedRegex("^(dayActive|weekActive|Seckill)/([0-9]{1,12})$")]
    private static partial Regex ClaimForm();
}
