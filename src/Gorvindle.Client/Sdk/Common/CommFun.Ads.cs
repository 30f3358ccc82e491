namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    private const int LongestPlainPlacementId = 15;
    private const float SecondsBeforeForcedClose = 2;

    /// <summary>The network with long placement ids reports an eCPM; the other reports it as its level text.</summary>
    public static int GetEcpm(int ecpm, string? ecpmLv) =>
        CorvaneSDK.AdsMgr.RewardVideo.GetID(false).Length > LongestPlainPlacementId ? ecpm : Str2Int(ecpmLv);

    /// <summary>The place, from 1, of the first of the descending thresholds that is met; -1 for none.</summary>
    public static string GetEcpmLv(int ecpm, bool isStr = false)
    {
        if (ecpm == -1 || CorvaneSDK.Config is not { EcpmLvMap: { } thresholds } config)
        {
            return "-1";
        }

        var counted = config.EcpmPro / 100f * ecpm;
        var index = Array.FindIndex(thresholds, threshold => counted >= Str2Int(threshold));
        return $"{(isStr ? "level" : "")}{(index < 0 ? -1 : index + 1)}";
    }

    /// <summary>The <see cref="PlatformAggregationType"/> number of a known network; any other name as it is.</summary>
    public static string? GetAdOrigin(string? origin) => (origin, origin?.Split('_')[0]) switch
    {
        ("gdt", _) or (_, "优量汇") => $"{PlatformAggregationType.YLH:D}",
        ("pangle", _) or (_, "穿山甲") => $"{PlatformAggregationType.CSJ:D}",
        (_, "快手联盟") => $"{PlatformAggregationType.KS:D}",
        _ => origin,
    };

    public static bool IsVideoLimit() =>
        RingStorage.day.getInt(LOCALKEY.CV_DAILY_SHOW_AD_CT) > CorvaneSDK.Config?.DailyVideoLimit;

    /// <summary>Whether today's ad clicks look like abuse: too many, or many and over two for each ad.</summary>
    public static bool IsVideoClickLimit()
    {
        var limits = CorvaneSDK.Config?.DailyVideoClickLimit;
        var suspicious = Str2Int(limits?.ElementAtOrDefault(0)?.ToString());
        var most = Str2Int(limits?.ElementAtOrDefault(1)?.ToString());
        var clicks = RingStorage.day.getInt(LOCALKEY.CV_DAILY_CLICK_AD_CT);
        var shows = RingStorage.day.getInt(LOCALKEY.CV_DAILY_SHOW_AD_CT);
        var isAbuse = suspicious != 0 && most != 0 && (clicks >= most || (clicks > suspicious && clicks > 2 * shows));
        Log($"L1:{suspicious},L2:{most},cc:{clicks},cs:{shows},rst:{isAbuse}");
        return isAbuse;
    }

    /// <summary>Quits shortly, even from a paused game, leaving time for the report to go out.</summary>
    public static void ForceClose()
    {
        Log("ForceClose");
        CorvaneSDK.Report.SubmitEvent("pb_comm_forcedout");
        Timers.After(SecondsBeforeForcedClose, Platform.Quit, unscaled: true);
    }
}
