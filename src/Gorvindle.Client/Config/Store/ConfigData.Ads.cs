namespace Gorvindle.Client.Config;

public sealed partial class ConfigData
{
    public bool IsHideVideoIcon => IsOn("IsHideVideoIcon");

    public bool IsOpenVideoAds => IsOn("IsOpenVideoAds");

    public bool IsOpenSalpshAds => IsOn("IsOpenSplashAds");

    public bool IsOpenInterstitialAds => IsOn("IsOpenInterstitialAds");

    public bool IsOpenNativeAds => IsOn("IsOpenNativeAds");

    public bool IsOpenBannerAds => IsOn("IsOpenBannerAds");

    public bool IsSkipVideoAds => IsOn("IsSkipVideoAds");

    /// <summary>Videos load and show even while another is playing.</summary>
    public bool IsForcedShowAd => IsOn("IsForcedShowAd");

    /// <summary>The next video loads when this one closes, not when it opens.</summary>
    public bool IsClosePreloadAD => IsOn("IsClosePreloadAD");

    /// <summary>No video is preloaded at start-up.</summary>
    public bool IsInGamePreloadAD => IsOn("IsInGamePreloadAD");

    /// <summary>A video is ready once loaded, without waiting until it is cached.</summary>
    public bool IsFromLoadedJoinCachePool => IsOn("FromLoaded");

    public bool IsOpenGYSubmitPurchase => IsOn("IsOpenGYSubmitPurchase");

    public bool IsOpenGDTGY => IsOn("IsOpenGDTGY");

    public int DailyVideoLimit => ReadInt("DailyVideoLimit");

    /// <summary>Events a day before a forced video; 0 or less is off.</summary>
    public int ForcedVideoCT => ReadInt("ForcedVideoCT");

    /// <summary>Seconds.</summary>
    public int PreLoadVideoDelayTime => ReadInt("PreLoadVideoDelayTime");

    /// <summary>The ad network; 0 lets the channel choose.</summary>
    public int ADType => ReadInt("ADType");

    /// <summary>Percent applied to an eCPM before it is mapped to a level.</summary>
    public int EcpmPro => ReadInt("ecpmPro");

    public int LowEcpmValue => ReadInt("LowEcpmValue");

    public string? GmVideoIds => ReadText("GmVideoID");

    /// <summary>The units used while no video is cached.</summary>
    public string? QSGmVideoIds => ReadText("QSGmVideoID");

    public string? QSTxVideoIds => InCloudTest(CvAppConfig.Ins.QSTxVideoIds) ?? ReadText("QSTxVideoIds");

    public string? AndVideoId => InCloudTest(CvAppConfig.Ins.AndVideoAdID) ?? ReadText("AndVideoAdID");

    public string? GmSplashIds => ReadText("GmSplashID");

    public string? GmInsertIds => ReadText("GmInsertID");

    public string? TxSplash => ReadText("TxSplash");

    public string? TxInsertAD => ReadText("TxInsertAD");

    public string? AndNativeId => ReadText("AndNativeAdID");

    public string? IosVideoId => InCloudTest(CvAppConfig.Ins.IosVideoAdID) ?? ReadText("IosVideoAdID");

    public string? IosNativeId => ReadText("IosNativeAdID");

    public JsonArray? DailyVideoClickLimit => ReadArray("DailyVideoClickLimit");

    public string[]? InterstitialAdsOpt => _getStrAryByCache("InterstitialAdsOpt", ",");

    /// <summary>The thresholds of the eCPM levels, descending.</summary>
    public string[]? EcpmLvMap => _getStrAryByCache("ecpmLvMap", ",");

    /// <summary>App id, attribution id.</summary>
    public string[]? GmADInfo => _getStrAryByCache("GmAD", ",");

    /// <summary>App id, attribution app id, attribution secret.</summary>
    public string[]? TxADInfo => _getStrAryByCache("TxAD", ",");

    /// <summary>Loads per step, target amount, gap in seconds, pool capacity.</summary>
    public int[]? VideoCfg => _getIntAryByCache("VideoCfg", ",");

    /// <summary>Seconds from closing to the reward; then 1 to reward every closed video.</summary>
    public int[]? VideoRewardCfg => _getIntAryByCache("VideoRewardCfg", ",");

    private static string? InCloudTest(string id) => CvAppConfig.Ins.IsRemoteTestOpt && id != "" ? id : null;
}
