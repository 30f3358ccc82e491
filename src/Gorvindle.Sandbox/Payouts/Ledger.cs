using System.Globalization;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Gorvindle.Sandbox;

/// <summary>One player's reservations and payments, within the transaction of one request.</summary>
internal sealed class Ledger(Backend backend, SqliteConnection db, string playerId)
{
    private const int SecondsReserved = 24 * 60 * 60;

    private readonly string _day = backend.Clock.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public Ledger(SdkCall call, string playerId)
        : this(call.Backend, call.Db, playerId)
    {
    }

    public int PaidToday => db.ExecuteScalar<int>(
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

    public bool HasPaid(string wid, Offer offer) => db.ExecuteScalar<bool>(
        "SELECT count(*) FROM payouts WHERE PlayerId = @playerId AND (Wid = @wid OR Claim = @claim)",
        new { playerId, wid, claim = offer.ClaimOn(_day) });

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
