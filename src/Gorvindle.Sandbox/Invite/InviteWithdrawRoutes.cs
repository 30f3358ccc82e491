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
        if (offer.Fen > 0 && !ledger.IsRepeat(wid, offer))
        {
            Pay(call, ledger, id, wid, offer);
        }

        return new JsonObject { ["invitBalance"] = InviteBalance.Of(call, id) / 100m };
    }

    private static void Pay(SdkCall call, Ledger ledger, string id, string wid, Offer offer)
    {
        PayoutRoutes.RefuseUnpayable(call, ledger);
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
        var asked = OfferAsked.Of(call);
        if (asked.IsNothing)
        {
            return OfferAsked.Nothing;
        }

        return Tiers(call.Backend.Config)
            .FirstOrDefault(asked.Names)
            is { } tier ? tier with { DrawToken = call.Required("wid") }
            : throw new Refusal(Refusal.BadRequest, "No such tier is offered under these ids");
    }

    private static IEnumerable<Offer> Tiers(JsonObject config) =>
        from row in OfferTable.Rows(config["apprentice_content"], fenCell: 0, cellsAtLeast: 3)
        select new Offer(row.Cells[1], row.Cells[2], row.Fen, Recurrence.Once);
}
