/*
 * Every call to "tx" is first matched to an offer by Requested, which compares its ids and amount
 * with the amounts on offer. With "pre" set to 1 the ledger then only hands out a token; otherwise
 * Withdraw checks the request and pays it. A Refusal thrown at any step ends the request and
 * undoes what it wrote.
 */
namespace Gorvindle.Sandbox;

/// <summary>Reserves withdrawals, and pays them into the ledger.</summary>
internal static class PayoutRoutes
{
    internal const int NoPayee = -103;

    public static void Map(SdkRoutes routes) =>
        routes.SignedTwice("tx", call => call["pre"] == "1" ? Reserve(call) : Withdraw(call));

    private static JsonObject Reserve(SdkCall call) =>
        new() { ["ttoken"] = LedgerOf(call).Reserve(Requested(call)) };

    private static JsonObject Withdraw(SdkCall call)
    {
        // Requested runs before the repeat check, so even a repeat must name an amount still on
        // offer.
        var (ledger, offer, wid) = (LedgerOf(call), Requested(call), call.Required("wid"));

        // A repeat succeeds, so that a player whose first reply was lost can go on.
        if (offer.Fen == 0 || ledger.IsRepeat(wid, offer))
        {
            return [];
        }

        // Redeeming before the later checks costs nothing if they refuse, since the refusal takes
        // the redemption back as well.
        if (call["ttoken"] != "" && !ledger.TryRedeem(call["ttoken"], offer))
        {
            throw new Refusal(Refusal.BadRequest, "The token is not valid");
        }

        RefuseUnpayable(call, ledger);

        if (offer.IsFromPiggyBank)
        {
            PiggyBank.Take(call, offer);
        }

        ledger.Pay(wid, offer);
        return [];
    }

    /// <summary>Refuses a payment that has no account to go to, or one more than today's allow.</summary>
    internal static void RefuseUnpayable(SdkCall call, Ledger ledger)
    {
        if (call["VuveId"] == "")
        {
            throw new Refusal(NoPayee, "There is no verified account to pay into");
        }

        ledger.RefuseBeyondDailyLimit();
    }

    private static Ledger LedgerOf(SdkCall call) => new(call, Accounts.OfCaller(call).Id);

    private static Offer Requested(SdkCall call)
    {
        var asked = OfferAsked.Of(call);
        if (asked.IsNothing)
        {
            return OfferAsked.Nothing;
        }

        // Ids and amount must all match, so "0.3" finds only an offer of 30 fen; the first match
        // wins.
        return Offer.AllIn(call.Backend.Config)
            .Concat(SignInOffers.In(call.Backend.Config))
            .Concat(WheelSlot.OffersFor(call))
            .Concat(ReservedTiers.For(call))
            .Concat(TaskOffers.For(call))
            .FirstOrDefault(asked.Names)
            ?? throw new Refusal(Refusal.BadRequest, "No such amount is offered under these ids");
    }
}
