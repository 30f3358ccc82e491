/*
 * Decides whether the video tip may follow a failed withdrawal, from the panel's switch, the
 * balance, the day's ad count and the stored ad level, all of which must pass.
 */
namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    /// <summary>Whether a failed withdrawal from that panel may be followed by the video tip.</summary>
    public static bool IsOpenTipsAd(string? panelName = null)
    {
        // The pattern needs at least two entries in the interval; a null or shorter one answers
        // false.
        if (Config is not { isScoreModel: false, TipsAdEcpmlevelInterval: [var low, var high, ..] } config)
        {
            return false;
        }

        var balance = RedBag.Balance;
        var adCount = RingStorage.day.getInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT)
            - RingStorage.day.getInt(LOCALKEY.TEMP_SIGN_COUNT);
        var levelText = Storage.getString(LOCALKEY.ECPM_LV, "-1");
        // Turns "level3" into 3; with nothing stored the text is "-1".
        var level = CommFun.Str2Int(levelText.Replace("level", ""));
        // A panel without its own switch, or no panel name, counts as on.
        var isOn = panelName switch
        {
            PanelDefined.HourlyKillPanel => config.TipsAdIsOpenHourlyKill,
            PanelDefined.GuogKillTxPanel => config.TipsAdIsOpenGuogKill,
            PanelDefined.SignInPanel => config.TipsAdIsOpenSignIn,
            _ => true,
        };

        CommFun.Log($"balance:{config.TipsAdBalance}--{balance}");
        CommFun.Log($"adCount:{config.TipsAdDailyCount}--{adCount}");
        CommFun.Log($"ecpmLevel:{low}--{high}--{levelText}--{level}");
        CommFun.Log($"isOpenConfig:{isOn}");
        // Both bounds are inclusive: for 2 to 5, level 5 passes and 6 does not.
        return isOn
            && balance >= config.TipsAdBalance
            && adCount >= config.TipsAdDailyCount
            && level >= low
            && level <= high;
    }
}
