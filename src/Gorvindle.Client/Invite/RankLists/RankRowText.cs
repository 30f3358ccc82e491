using System.Globalization;
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>The words, numbers and medals of the rank rows and the reward rows, apart from the widgets that show them.</summary>
public static class RankRowText
{
    /// <summary>Ranks 1 to 3 wear a medal in the place of their number.</summary>
    public const int MedalRanks = 3;

    private const double MostYuan = 1e12;

    /// <summary>The caption before a chat group's number.</summary>
    public static string GroupCaption => Pick("Q群:", "Group: ");

    /// <summary>"%y" is the money word of the mode the game is in.</summary>
    public static string AmountTemplate => "%s%y";

    /// <summary>Gold, silver and bronze.</summary>
    public static Picture[] Medals => [Art("medal-1"), Art("medal-2"), Art("medal-3")];

    /// <summary>The medal of a rank, 0 for the first; null for a rank that shows its number.</summary>
    public static int? MedalIndex(int rank) => rank is >= 1 and <= MedalRanks ? rank - 1 : null;

    /// <summary>
    /// The servers send yuan as floating-point numbers; the nearest fen is what was meant, so 0.29 is 29 fen although
    /// as a float it lies just under. No real amount is near the cap.
    /// </summary>
    public static long Fen(double yuan) => double.IsFinite(yuan) && Math.Abs(yuan) < MostYuan
        ? (long)Math.Round((decimal)yuan * 100, MidpointRounding.AwayFromZero)
        : 0;

    /// <summary>The amount to the fen, as money reads: "0.5" in Chinese, "0.50" in English.</summary>
    public static string YuanText(double yuan) => MoneyText.DigitsOfFen(Fen(yuan));

    /// <summary>A score to the fen, a half fen going to the even one (0.125 gives 0.12), as money reads.</summary>
    public static string ScoreText(double yuan) =>
        MoneyText.Digits(Math.Round(Yuan(yuan), 2, MidpointRounding.ToEven));

    /// <summary>A score with every digit it has: "0.125" in Chinese, and in English at least to the fen, "0.50".</summary>
    public static string WholeScoreText(double yuan) =>
        Yuan(yuan).ToString(Pick("0.############", "0.00##########"), CultureInfo.InvariantCulture);

    /// <summary>The decimal the server meant, to 15 significant digits, or 0 for a number that is not an amount.</summary>
    private static decimal Yuan(double yuan) => double.IsFinite(yuan) && Math.Abs(yuan) < MostYuan ? (decimal)yuan : 0;

    /// <summary>A float read from the server, through its shortest text, so that 0.29f is not taken as 0.28999999.</summary>
    public static double Exact(float yuan) =>
        double.Parse(yuan.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>The award of the first range of the table that covers the rank, or none.</summary>
    public static RankAwards? AwardFor(IEnumerable<RankAwards>? awards, int rank) =>
        awards?.FirstOrDefault(award => award.Covers(rank));

    /// <summary>
    /// The app's name from the configuration's table; failing that, a promoted app's own name in the language shown,
    /// and this game for its own players.
    /// </summary>
    public static string AppName(string? appid)
    {
        if (CommFun.GetAppNameById(appid) is { } listed && listed != CommFun.UnknownApp)
        {
            return listed;
        }

        if (PromotedApp(appid) is { } game)
        {
            return Pick(game.Name ?? "", game.EnName ?? game.Name ?? "");
        }

        return appid == Constants.AppID ? Pick("本游戏", "This game") : CommFun.UnknownApp;
    }

    /// <summary>The label of an award in the language shown.</summary>
    public static string AwardName(RankAwards? award) => Pick(award?.name ?? "", award?.name_en ?? award?.name ?? "");

    /// <summary>The promoted app that the ranked player plays, whose page his row opens.</summary>
    public static PushGameItem? PromotedApp(string? appid) =>
        string.IsNullOrEmpty(appid) ? null : CorvaneSDK.Config?.PushGames?.FirstOrDefault(game => game.AppId == appid);

    public static bool HasUnclaimed(IEnumerable<RankRewardData>? rewards) =>
        rewards?.Any(reward => reward.AwardState == RankRewardData.Unclaimed) == true;

    private static Picture Art(string name) => Picture.Asset($"art/ranks/{name}");
}
