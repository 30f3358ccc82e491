/*
 * Wraps one configured award row and reads its string cells by position, so the order of the
 * columns is fixed. The members read the row again at each use, except actId, which is taken once
 * at construction.
 */
using System.Globalization;

namespace Gorvindle.Client.Activities;

/// <summary>One slot of the wheel, read from a row of the configured awards.</summary>
public sealed class RouletteAwardInfo(string?[] row)
{
    public string? awardId => row[0];

    public string? actId { get; } = CorvaneSDK.Config?.DzpActId;

    public DzpRewardType awardType => (DzpRewardType)CommFun.Str2Int(row[1]);

    /// <summary>The configured amount times 100.</summary>
    public int awardCount => CommFun.Str2Int(row[2]);

    public string? awardDesc => row[3];

    public string awardLocalDesc => row[4] ?? "";

    public string? awardLanguages => row[5];

    public string? awardIcon => row[6];

    /// <summary>
    /// A count of 150 reads "1.5" for a coin but "1.50" for a red bag, and 200 reads "2" for both.
    /// </summary>
    public string finalDesc => awardType switch
    {
        DzpRewardType.Coin => Describe("0.##"),
        DzpRewardType.RedbagAdd or DzpRewardType.RedbagDraw => Describe(awardCount % 100 == 0 ? "0" : "F2"),
        _ => awardLocalDesc,
    };

    private string Describe(string format) =>
        awardLocalDesc.Replace("%s", (awardCount / 100m).ToString(format, CultureInfo.InvariantCulture));
}
