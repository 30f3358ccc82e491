using System.Globalization;

namespace Gorvindle.Client.Activities;

/// <summary>
/// One withdraw tier of the piggy bank, read from a row of "wdb_content": key, fen, activity id, reward id, the
/// percentage that videos alone reach, the videos that reach it, and optionally the percentage from which it shows.
/// </summary>
public sealed record PiggyTier(
    int Key, int Fen, string ActId, string RewardId, int BasePercent, decimal VideoTarget, int? ShownFrom)
{
    private const int RequiredCells = 6;

    /// <summary>Null for a row that is too short, or whose amount is not a positive number of fen.</summary>
    public static PiggyTier? Read(string[]? row)
    {
        if (row is not { Length: >= RequiredCells }
            || !int.TryParse(row[1], CultureInfo.InvariantCulture, out var fen)
            || fen <= 0)
        {
            return null;
        }

        var shownFrom = row.Length > RequiredCells ? CommFun.Str2Int(row[RequiredCells]) : (int?)null;
        return new PiggyTier(
            CommFun.Str2Int(row[0]), fen, row[2], row[3], CommFun.Str2Int(row[4]), Real(row[5]), shownFrom);
    }

    /// <summary>The tiers of the configuration by key; absent while it has no table.</summary>
    public static PiggyTier?[] AllIn(ConfigData? config, int count) =>
        [.. Enumerable.Range(0, count).Select(key => Read(config?.WDBContent?.GetValueOrDefault(key)))];

    /// <summary>The videos that a withdrawal of this tier uses up.</summary>
    public int VideosUsed => (int)Math.Max(0, Math.Floor(VideoTarget));

    /// <summary>
    /// How full the tier is after so many videos with so much in the bank: videos reach the base percentage, and
    /// then the balance's share of the amount fills the rest. Worked out in whole fen, so that full means full.
    /// </summary>
    public TierFill FillWith(int videos, int balanceFen)
    {
        videos = Math.Max(0, videos);
        if (videos < VideoTarget)
        {
            var share = BasePercent * videos / VideoTarget;
            return new TierFill(Percent(Math.Floor(share)), (float)(share / 100));
        }

        // base + (100 - base) × balance / amount, over the amount: hundredths of the tier, with nothing lost.
        var hundredths = ((long)BasePercent * Fen) + ((100L - BasePercent) * Math.Max(0, balanceFen));
        return new TierFill(Percent(hundredths / Fen), (float)hundredths / (100f * Fen));
    }

    private static int Percent(decimal whole) => (int)Math.Clamp(whole, 0, 100);

    private static decimal Real(string text) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}

/// <summary>How full a tier is: the whole percentage, which decides, and the amount that its bar shows.</summary>
public readonly record struct TierFill(int Percent, float Amount)
{
    public bool IsFull => Percent >= 100;

    /// <summary>What the bar shows, which never passes its ends.</summary>
    public float Bar => Math.Clamp(Amount, 0, 1);
}
