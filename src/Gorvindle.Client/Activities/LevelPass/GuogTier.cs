namespace Gorvindle.Client.Activities;

/// <summary>A withdraw tier of the level-pass draw: the stage it needs, its amount and its request ids.</summary>
/// <param name="Key">0 to 3, the first to the fourth card.</param>
/// <param name="StageText">The stage as the configuration writes it, which is how it is shown.</param>
public sealed record GuogTier(int Key, string StageText, int Stage, int Fen, string ActId, string RewardId)
{
    public const int Count = 4;

    private const int Cells = 5;

    public bool IsReached => Storage.getInt(LOCALKEY.MAX_LEVEL) >= Stage;

    /// <summary>The tiers of "guog_content", by key; a row that lacks a cell is left out.</summary>
    public static IEnumerable<GuogTier> All() =>
        from row in CorvaneSDK.Config?.GuogContent ?? []
        where row.Value.Length >= Cells
        let cells = row.Value
        let stage = CommFun.Str2Int(cells[1])
        select new GuogTier(row.Key, cells[1], stage, CommFun.Str2Int(cells[2]), cells[3], cells[4]);

    public static GuogTier? Find(int key) => All().FirstOrDefault(tier => tier.Key == key);

    /// <summary>The least draw out of 0 to 100 that wins a points reward; the larger the amount, the rarer.</summary>
    public static int PointsThreshold(int fen) => fen switch
    {
        <= 50 => 20,
        <= 150 => 40,
        _ => 98,
    };
}
