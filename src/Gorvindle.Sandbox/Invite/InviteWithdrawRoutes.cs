using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>
/// Withdraws a tier of "apprentice_content" from the caller's invite balance, as often as the balance covers it.
/// The reply carries the balance that is left, in yuan.
/// </summary>
internal static class InviteWithdrawRoutes
{
    private const int ShortOfBalance = -104;

    public static void Map(SdkRoutes routes) => routes.SignedTwice("iv_tx", Withdraw);

    private static JsonObject Withdraw(SdkCall call)
    {
        if (call["cmd"] != "tx" || call["pre"] == "1")
        {
            throw new Refusal(Refusal.BadRequest, "The invite balance is withdrawn without a reservation");
        }

        var (id, offer, wid) = (Accounts.OfCaller(call).Id, Requested(call), call.Required("wid"));
        var ledger = new Ledger(call, id);

        // A repeat succeeds, so that a player whose first reply was lost can go on.
        if (offer.Fen > 0 && !ledger.HasPaid(wid, offer))
        {
            Pay(call, ledger, id, wid, offer);
        }

        return new JsonObject { ["invitBalance"] = InviteBalance.Of(call, id) / 100m };
    }

    private static void Pay(SdkCall call, Ledger ledger, string id, string wid, Offer offer)
    {
        if (call["VuveId"] == "")
        {
            throw new Refusal(PayoutRoutes.NoPayee, "There is no verified account to pay into");
        }

        if (ledger.PaidToday >= PayoutRoutes.PaymentsPerDay)
        {
            throw new Refusal(PayoutRoutes.DailyLimitReached, "Today's payments are used up");
        }

        if (InviteBalance.Of(call, id) < offer.Fen)
        {
            throw new Refusal(ShortOfBalance, "The invite balance does not hold that much");
        }

        ledger.Pay(wid, offer);
        call.Db.Execute("INSERT INTO invite_withdrawals VALUES (@id, @wid)", new { id, wid });
    }

    /// <summary>Each withdrawal is a payment of its own, so its id makes its claim.</summary>
    private static Offer Requested(SdkCall call)
    {
        var (actId, awardId, amount) = (call["act_id"], call["awards"], call["amount"]);
        if (!decimal.TryParse(amount, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var yuan))
        {
            throw new Refusal(Refusal.BadRequest, "amount is not a number");
        }

        // What the game sends while red bags are switched off.
        if (yuan == 0 && actId == "" && awardId == "")
        {
            return new Offer("", "", 0, Recurrence.Once);
        }

        return Tiers(call.Backend.Config)
            .FirstOrDefault(offer => (offer.ActId, offer.AwardId, offer.Fen / 100m) == (actId, awardId, yuan))
            is { } tier ? tier with { DrawToken = call.Required("wid") }
            : throw new Refusal(Refusal.BadRequest, "No such tier is offered under these ids");
    }

    private static IEnumerable<Offer> Tiers(JsonObject config) =>
        from row in $"{config["apprentice_content"]}".Split(';')
        let cells = row.Split(',')
        where cells.Length > 2
        let fen = long.TryParse(cells[0], out var amount) ? amount : 0
        where fen > 0
        select new Offer(cells[1], cells[2], fen, Recurrence.Once);
}
