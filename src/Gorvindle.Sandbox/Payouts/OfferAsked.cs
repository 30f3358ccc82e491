using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>The activity id, award id and amount in yuan by which a withdrawal names the offer it asks for.</summary>
internal readonly record struct OfferAsked(string ActId, string AwardId, decimal Yuan)
{
    /// <summary>What the game sends while red bags are switched off: a request that pays nothing.</summary>
    public static readonly Offer Nothing = new("", "", 0, Recurrence.Once);

    public bool IsNothing => Yuan == 0 && ActId == "" && AwardId == "";

    public static OfferAsked Of(SdkCall call)
    {
        if (!decimal.TryParse(
            call["amount"], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var yuan))
        {
            throw new Refusal(Refusal.BadRequest, "amount is not a number");
        }

        return new OfferAsked(call["act_id"], call["awards"], yuan);
    }

    public bool Names(Offer offer) => (offer.ActId, offer.AwardId, offer.Fen / 100m) == (ActId, AwardId, Yuan);
}
