namespace Gorvindle.Client.Activities;

/// <summary>One tier of the hourly draw: what it pays, the sign-in it asks for, and the ids it is paid under.</summary>
/// <param name="Key">0, 1 or 2: the first, second and third card.</param>
/// <param name="Requirement">The sign-in day as written in the configuration, for showing.</param>
/// <param name="Fen">The amount.</param>
public sealed record HourlyTier(int Key, string Requirement, int Fen, string ActId, string RewardId)
{
    private const int Cells = 5;

    /// <summary>The sign-in counter that the tier asks for.</summary>
    public int NeededSignCount => CommFun.Str2Int(Requirement);

    /// <summary>The configured tiers in their order; a row that lacks a cell is left out.</summary>
    public static IEnumerable<HourlyTier> All =>
        CorvaneSDK.Config?.HourlyContent?.Values.Select(Read).OfType<HourlyTier>() ?? [];

    public static HourlyTier? Find(int key) =>
        CorvaneSDK.Config?.HourlyContent?.GetValueOrDefault(key) is { } row ? Read(row) : null;

    /// <summary>The largest amount on offer, 0 without tiers.</summary>
    public static int MostFen() => All.Aggregate(0, (most, tier) => Math.Max(most, tier.Fen));

    private static HourlyTier? Read(string[] row) => row.Length < Cells
        ? null
        : new HourlyTier(CommFun.Str2Int(row[0]), row[1], CommFun.Str2Int(row[2]), row[3], row[4]);
}
