namespace Gorvindle.Client.Invite;

/// <summary>A withdraw tier of the invite balance: its amount and its request ids.</summary>
/// <param name="Key">The row's position in "apprentice_content", 0 for the first button.</param>
/// <param name="Fen">An amount that cannot be read is 0.</param>
public sealed record ApprenticeTier(int Key, int Fen, string ActId, string RewardId)
{
    /// <summary>What the cached invite summary holds, in whole fen; 0 without a summary.</summary>
    public static int BalanceFen => CommFun.ConvertToFen(CorvaneSDK.ApprenticeData?.invitBalance ?? 0);

    public float Yuan => CommFun.ConvertToYuan(Fen);

    /// <summary>A balance of exactly the tier's amount covers it.</summary>
    public bool IsCovered => Fen <= BalanceFen;

    /// <summary>The tiers of "apprentice_content", by row.</summary>
    public static IEnumerable<ApprenticeTier> All() =>
        from row in CorvaneSDK.Config?.ApprenticeContent ?? []
        let cells = row.Value
        select new ApprenticeTier(
            row.Key, CommFun.Str2Int(cells[0]), cells.ElementAtOrDefault(1) ?? "", cells.ElementAtOrDefault(2) ?? "");

    public static ApprenticeTier? Find(int key) => All().FirstOrDefault(tier => tier.Key == key);
}
