namespace Gorvindle.Sandbox;

/// <summary>
/// What a master earns from one withdrawal of an invitee: a share of it, by the configuration's "MasterFC" percentages
/// for an apprentice (type 1) and for an apprentice's apprentice (type 2).
/// </summary>
internal sealed record InviteShare
{
    /// <summary>
    /// Every payment to an invitee, paired with the master and the grand-master whom it earns a share. What an invitee
    /// takes out of his own invite balance was earned by others already, and earns nobody a share.
    /// </summary>
    private const string Shares =
        $"""
        WITH shares AS (
            SELECT master.Id AS EarnerId, 1 AS Type, invitee.Id AS InviteeId, paid.Fen, paid.PaidAt, paid.rowid AS Seq
            FROM payouts paid
            JOIN players invitee ON invitee.Id = paid.PlayerId
            JOIN players master ON master.InviteCode = invitee.MasterCode
            WHERE {NotFromInviteBalance}
            UNION ALL
            SELECT grand.Id, 2, invitee.Id, paid.Fen, paid.PaidAt, paid.rowid
            FROM payouts paid
            JOIN players invitee ON invitee.Id = paid.PlayerId
            JOIN players master ON master.InviteCode = invitee.MasterCode
            JOIN players grand ON grand.InviteCode = master.MasterCode
            WHERE {NotFromInviteBalance}
        )
        SELECT EarnerId, Type, InviteeId, Fen, PaidAt FROM shares
        """;

    private const string NotFromInviteBalance =
        "NOT EXISTS (SELECT 1 FROM invite_withdrawals taken WHERE taken.PlayerId = paid.PlayerId "
        + "AND taken.Wid = paid.Wid)";

    private const string Newest = "ORDER BY PaidAt DESC, Seq DESC, Type";

    public string EarnerId { get; init; } = "";

    /// <summary>1 for an apprentice's withdrawal, 2 for that of an apprentice's apprentice.</summary>
    public long Type { get; init; }

    public string InviteeId { get; init; } = "";

    /// <summary>What the invitee withdrew.</summary>
    public long Fen { get; init; }

    /// <summary>Epoch seconds.</summary>
    public long PaidAt { get; init; }

    public static List<InviteShare> Of(SdkCall call, string earnerId) =>
        [.. call.Db.Query<InviteShare>($"{Shares} WHERE EarnerId = @earnerId {Newest}", new { earnerId })];

    public static List<InviteShare> All(SdkCall call) => [.. call.Db.Query<InviteShare>(Shares)];

    public static List<InviteShare> Latest(SdkCall call, int count) =>
        [.. call.Db.Query<InviteShare>($"{Shares} {Newest} LIMIT @count", new { count })];

    /// <summary>Whole fen, rounded down, so that the records add up to the total.</summary>
    public long EarnedFen(JsonObject config)
    {
        var percentages = $"{config["MasterFC"]}".Split(',');
        var index = (int)Type - 1;
        return index < percentages.Length && long.TryParse(percentages[index], out var percent)
            ? Fen * Math.Clamp(percent, 0, 100) / 100
            : 0;
    }
}
