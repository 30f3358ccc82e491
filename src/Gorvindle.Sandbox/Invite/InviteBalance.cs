namespace Gorvindle.Sandbox;

/// <summary>What a player has earned from his invitees' withdrawals and not yet withdrawn himself, in fen.</summary>
internal static class InviteBalance
{
    /// <summary>Never below 0, also when the configured shares have since been lowered.</summary>
    public static long Of(SdkCall call, string id, long earnedFen) => Math.Max(0, earnedFen - WithdrawnFen(call, id));

    public static long Of(SdkCall call, string id) =>
        Of(call, id, InviteShare.Of(call, id).Sum(share => share.EarnedFen(call.Backend.Config)));

    private static long WithdrawnFen(SdkCall call, string id) => call.Db.ExecuteScalar<long>(
        """
        SELECT coalesce(sum(paid.Fen), 0)
        FROM payouts paid JOIN invite_withdrawals taken USING (PlayerId, Wid)
        WHERE paid.PlayerId = @id
        """,
        new { id });
}
