/*
 * Decides when cross-promotion and interstitials may appear and which promoted app is shown.
 * PushConditions gathers the checks for one place, and the banner and insert questions both
 * require all of them. Interstitials have their own list of limits, read by fixed positions. Both
 * limit lists are kept from the first read that is not null, while switches, counters and promoted
 * apps are looked up again on each call.
 */
namespace Gorvindle.Client.Config;

public static partial class RuntimeData
{
    private const int LowestStageEntry = 0;
    private const int MissedVideosEntry = 1;
    private const int ContinuationEntry = 2;

    /// <summary>Videos to watch before each place may cross-promote. Once read, it stays for the process.</summary>
    public static string[]? PushGameLimit => field ??= CorvaneSDK.Config?.PushLimitADCT;

    /// <summary>The pacing of interstitials. Once read, it stays for the process.</summary>
    public static string[]? InterstitialLimit => field ??= CorvaneSDK.Config?.InterstitialAdsOpt;

    public static int TotalPushGameWeight => CorvaneSDK.Config?.PushGames?.Sum(WeightOf) ?? 0;

    /// <summary>The cross-promoted app that is being downloaded.</summary>
    public static PushGameItem? DownLoadData { get; set; }

    /// <summary>
    /// Place 0 is the one the banner uses. A place without a limit gives no, not an unlimited yes.
    /// </summary>
    public static bool IsCanShowPushInsert(int from) => PushConditions(from)?.All(isMet => isMet) ?? false;

    public static bool IsCanShowPushBanner()
    {
        if (PushConditions(from: 0) is not { } conditions)
        {
            return false;
        }

        LogFlags("互推Banner开关: ", conditions);
        return conditions.All(isMet => isMet);
    }

    /// <summary>Null only when no item has any weight.</summary>
    public static PushGameItem? GetPushDataFromWeight()
    {
        // A total above zero also proves that the configuration and its list exist, which the
        // null-forgiving operators below rely on.
        var total = TotalPushGameWeight;
        if (total == 0)
        {
            return null;
        }

        var draw = Sdk.Tools.rangeInt(0, total - 1);
        var runningSum = 0;
        // Weights 2, 0 and 3 give running sums 2, 2 and 5: a draw of 1 picks the first item and a
        // draw of 2 the third. An item of weight 0 does not raise the sum, so it is never picked.
        // The draw must stay below the total, or First throws.
        return CorvaneSDK.Config!.PushGames!.First(item => (runningSum += WeightOf(item)) > draw);
    }

    public static bool IsCanShowInterstitial()
    {
        // All three entries must be present, because they are read by index below; a shorter list
        // switches interstitials off.
        if (InterstitialLimit is not { Length: > ContinuationEntry } limit || CorvaneSDK.Config is not { } config)
        {
            return false;
        }

        var isOn = config.IsOpenInterstitialAds;
        var isFarEnough = Storage.getInt(LOCALKEY.MAX_LEVEL) >= CommFun.Str2Int(limit[LowestStageEntry]);
        var missedVideos = CommFun.Str2Int(limit[MissedVideosEntry]);
        var continues = CommFun.Str2Int(limit[ContinuationEntry]) != 0;
        LogFlags("Interstitial 插屏广告开关: ", [isOn, isFarEnough, TotalNoWatchVideo > missedVideos, continues]);
        return isOn && isFarEnough && TotalNoWatchVideo >= missedVideos;
    }

    public static bool IsInterstitialContin() =>
        CommFun.Str2Int(InterstitialLimit?.ElementAtOrDefault(ContinuationEntry)) == 1;

    /// <summary>
    /// A negative weight counts as 0. The total and the draw must both use this method, or the
    /// running sum would no longer end at the total.
    /// </summary>
    private static int WeightOf(PushGameItem item) => Math.Max(item.Weight, 0);

    /// <summary>Null when no limit is configured for that place.</summary>
    private static bool[]? PushConditions(int from)
    {
        if (PushGameLimit?.ElementAtOrDefault(from) is not { } limit || CorvaneSDK.Config is not { } config)
        {
            return null;
        }

        var games = config.PushGames;
        var hasWatchedEnough = Storage.getInt(LOCALKEY.SHOW_AD_CT) >= CommFun.Str2Int(limit);
        // The order is the order of the digits in the banner's log line. A missing list and an
        // empty one are separate entries, so the log tells them apart.
        return [config.IsOpenPushGame, games is not null, games is { Count: > 0 }, hasWatchedEnough];
    }

    private static void LogFlags(string title, bool[] flags) =>
        CommFun.Log(title + string.Join(',', flags.Select(flag => flag ? 1 : 0)));
}
