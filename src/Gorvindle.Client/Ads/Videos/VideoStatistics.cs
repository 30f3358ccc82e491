namespace Gorvindle.Client.Ads;

/// <summary>The counters and reports of rewarded videos.</summary>
internal static class VideoStatistics
{
    /// <summary>Adds to a counter for today and to its twin for all time.</summary>
    public static void Count(string todayKey, string lifetimeKey, int amount = 1)
    {
        RingStorage.day.addInt(todayKey, amount);
        Storage.addInt(lifetimeKey, amount);
    }

    /// <summary>Reports a step both as an ad statistic and as an event.</summary>
    public static void Report(string step)
    {
        CorvaneSDK.Report.SubmitAD(AD_TYPE.VIDEO, step);
        CorvaneSDK.Report.SubmitEvent("pb_" + step);
    }

    public static void ReportError(int code, string message)
    {
        var error = $"{code}|{message}";
        var isShowFailure = code is 4015 or 4016 or 5003 or 5012;
        CorvaneSDK.Report.SubmitEvent(
            isShowFailure ? "pb_rv_ad_show_failed" : "pb_rv_ad_load_failed", "ErrCode", error);
        CorvaneSDK.Report.SubmitAD(AD_TYPE.VIDEO, "rv_ad_error", errMsg: error);
    }

    public static void setEcpmInfoToLocal(ADBase target)
    {
        Storage.setString(LOCALKEY.AD_ORIGIN, target.OriginType);
        Storage.setString(LOCALKEY.ECPM_LV, target.eCPM_Lv);
        Storage.setInt(LOCALKEY.ECPM, target.eCPM);
        if (target.eCPM > Storage.getInt(LOCALKEY.ECPM_MAX))
        {
            Storage.setInt(LOCALKEY.ECPM_MAX, target.eCPM);
        }

        Count(LOCALKEY.CV_DAILY_LOADED_AD_CT, LOCALKEY.LOADED_AD_CT);
        if (target.eCPM != -1)
        {
            Count(LOCALKEY.ECPM_DAILY_COUNT, LOCALKEY.ECPM_COUNT, target.eCPM);
        }
    }
}
