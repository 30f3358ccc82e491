using System.Globalization;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Gorvindle.Sandbox;

/// <summary>One player's reservations and payments, within the transaction of one request.</summary>
internal sealed class Ledger(Backend backend, SqliteConnection db, string playerId)
{
    internal const int DailyLimitReached = -102;
    internal const int PaymentsPerDay = 20;

    private const int SecondsReserved = 24 * 60 * 60;

    private readonly string _day = backend.Clock.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public Ledger(SdkCall call, string playerId)
        : this(call.Backend, call.Db, playerId)
    {
    }

    private int PaidToday => db.ExecuteScalar<int>(
        "SELECT count(*) FROM payouts WHERE PlayerId = @playerId AND Day = @day", new { playerId, day = _day });

    public string Reserve(Offer offer)
    {
        var token = RandomNumberGenerator.GetHexString(32, lowercase: true);
        db.Execute(
            """
            DELETE FROM reservations WHERE ReservedAt < @Now - @SecondsReserved;
            INSERT INTO reservations VALUES (@token, @playerId, @ActId, @AwardId, @Fen, @Now)
            """,
            new { token, playerId, offer.ActId, offer.AwardId, offer.Fen, backend.Now, SecondsReserved });
        return token;
    }

    /// <summary>Uses a token up. False unless it is this player's, for this offer, and unused.</summary>
    public bool TryRedeem(string token, Offer offer) => db.Execute(
        """
        DELETE FROM reservations
        WHERE Token = @token AND PlayerId = @playerId AND ActId = @ActId AND AwardId = @AwardId AND Fen = @Fen
        """,
        new { token, playerId, offer.ActId, offer.AwardId, offer.Fen }) == 1;

    /// <summary>
    /// False when neither the withdrawal id nor the offer's claim has been paid; true when this same payment has, which
    /// a request asks again when its reply was lost. Refuses an id or a claim that was paid for something else.
    /// </summary>
    public bool IsRepeat(string wid, Offer offer)
    {
        var claim = offer.ClaimOn(_day);
        var paid = db.Query<(string ActId, string AwardId, long Fen, string Claim)>(
            """
            SELECT ActId, AwardId, Fen, Claim FROM payouts
            WHERE PlayerId = @playerId AND (Wid = @wid OR Claim = @claim)
            """,
            new { playerId, wid, claim }).ToList();
        if (paid.Any(row => row != (offer.ActId, offer.AwardId, offer.Fen, claim)))
        {
            throw new Refusal(Refusal.Conflict, "This was already paid for another amount or offer");
        }

        return paid.Count > 0;
    }

    /// <summary>Refuses one payment more than a day allows, as the player's withdrawals of all kinds count.</summary>
    public void RefuseBeyondDailyLimit()
    {
        if (PaidToday >= PaymentsPerDay)
        {
            throw new Refusal(DailyLimitReached, "Today's payments are used up");
        }
    }

    public void Pay(string wid, Offer offer) => db.Execute(
        "INSERT INTO payouts VALUES (@playerId, @wid, @ActId, @AwardId, @Fen, @claim, @day, @Now)",
        new
        {
            playerId,
            wid,
            offer.ActId,
            offer.AwardId,
            offer.Fen,
            claim = offer.ClaimOn(_day),
            day = _day,
            backend.Now,
        });
}
