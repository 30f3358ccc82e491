namespace Gorvindle.Client.Sdk;

/// <summary>The identity and switches of this build of the app.</summary>
public sealed partial class CvAppConfig
{
    private static CvAppConfig? _ins;

    public CvAppConfig() => _ins = this;

    /// <summary>The settings made last; the shipped ones when none have been made yet.</summary>
    public static CvAppConfig Ins => _ins ?? Shipped();

    /// <summary>Before this date (yyyyMMdd), the "AppStore" channel falls back to points mode.</summary>
    public int CurrentSafeTime { get; set; }

    public bool IsDevelop { get; set; }

    public bool IsDebug { get; set; }

    public bool IsForeOpenRedbag { get; set; }

    public bool IsForeOpenScoreMode { get; set; }

    /// <summary>Start-up clears it unless <see cref="IsDebug"/> is on.</summary>
    public bool IsSkipVideoAd { get; set; }

    public string tagForLog { get; set; } = "corvaneSDK___";

    public string AppId { get; set; } = "";

    public string Channel { get; set; } = "";

    /// <summary>The number of the panel folder and of the remote icon set.</summary>
    public int ResPathId { get; set; } = 1;

    public ELanguage Language { get; set; } = ELanguage.CN;

    public string IOSID { get; set; } = "";

    public int DesignWidth { get; set; } = 720;

    public string AndUMKey { get; set; } = "";

    public string IOSUMKey { get; set; } = "";

    public string WxAppId { get; set; } = "";

    public string WxAppSecret { get; set; } = "";

    public string App_UniversalLink { get; set; } = "";

    /// <summary>Signs requests when the configuration has no key of its own.</summary>
    public string VerifyKey { get; set; } = "";

    /// <summary>Scrambles the apprentice code. It stays below 0x80, or the code would not survive as UTF-8.</summary>
    public int ApprenticeCodeKey { get; private set; } = 0x15;

    public string BuglyAndId { get; set; } = "";

    public string BuglyIOSId { get; set; } = "";

    /// <summary>The invite link, short of the player's code.</summary>
    public string InvitationUrl { get; set; } = "http://127.0.0.1/download/?ic=";

    public string SInvitationUrl { get; set; } = "http://127.0.0.1/store/";

    public string WxShareTitle { get; set; } = "Gorvindle：瞄准、发射，砖块一扫光！";

    public string WxShareImageUrl { get; set; } = "http://127.0.0.1/icon.png";

    public DressShopItemInfo DressShopAllItem
    {
        get => field ??= PetCatalogue.Shipped();
        set;
    }

    public string IosNativePosId { get; set; } = "1000000000000001";

    public string AndNativePosId { get; set; } = "1000000000000002";

    public string IosShortNativePosId { get; set; } = "1000000000000003";

    public string AndShortNativePosId { get; set; } = "1000000000000004";

    public string IosBannerPosId { get; set; } = "1000000000000005";

    public string AndBannerPosId { get; set; } = "1000000000000006";

    /// <summary>A cloud-test build: no attribution, and the video ids below replace the configured ones.</summary>
    public bool IsRemoteTestOpt { get; set; }

    public string IosVideoAdID { get; set; } = "";

    public string AndVideoAdID { get; set; } = "";

    public string QSTxVideoIds { get; set; } = "";

    public bool IsUseAllScorePanel { get; set; }

    /// <summary>The cash-themed panels that may show in points mode.</summary>
    public List<string> ScorePanelNames { get; set; } = [];
}
