namespace Gorvindle.Client.Config;

public sealed partial class ConfigData
{
    /// <summary>Permission requests.</summary>
    public bool IsOpenPer => IsOn("IsOpenPer");

    /// <summary>Our own prompt explains a permission before the system asks.</summary>
    public bool IsOpenPerDlg => IsOn("IsOpenPerDlg");

    public bool IsOpenScoreNotify => IsOn("IsOpenScoreNotify");

    /// <summary>Turns on the debug log, and takes server time from the device.</summary>
    public bool DebugSwitch => IsOn("debug_switch");

    public bool IsOpenComments => IsOn("IsOpenComments");

    public bool IsOpenAgeTip => IsOn("IsOpenAgeTip");

    public int UserGroupId => ReadInt("UserGroupId");

    public int CKPermissionMaxCount => ReadInt("CKPermissionMaxCount");

    public int StartGameReqPerCt => ReadInt("StartGameReqPerCt");

    public int UDTrackEventCountMax => ReadInt("UDTrackEventCountMax");

    /// <summary>The date, as yyyyMMdd, from which no track event is sent.</summary>
    public int UDTrackEventDayBefor => ReadInt("UDTrackEventDayBefor");

    public string? ServerAddr => ReadText("ServerAddr");

    public string? VerifyKey => ReadText("VerifyKey");

    /// <summary>A secret: the input of the second request signature.</summary>
    public string? SB => ReadText("sb");

    public string Version => _getValueByKey("CfgVersion", "1.0.0");

    /// <summary>The newest version of the app.</summary>
    public string? HeadVersion => ReadText("andHeadVerion");

    public string? LowVersionRefused => ReadText("LowVersionRefused");

    public string? LowVersionWarning => ReadText("LowVersionWarning");

    public string? DownloadJumpUrl => ReadText("DownLoadJumpUrl");

    public string? CurrentAppIOSID => ReadText("iOSURL");

    public string? Name => ReadText("Name");

    /// <summary>Overrides for the text table.</summary>
    public string? Language => ReadText("Language");

    public string? UDTrackEventVersion => ReadText("UDTrackEventVersion");

    /// <summary>Three numbers, then the text.</summary>
    public string[]? AutoPopTipsCfg => _getStrAryByCache("AutoPopTips", ";");

    /// <summary>Id, title, content.</summary>
    public string[]? NotifyMsg => _getStrAryByCache("NotifyMsg", ";");

    public string[]? LoginBtnOpt => _getStrAryByCache("LoginBtnOpt", ",");

    public string[]? CommentsCfg => _getStrAryByCache("CommentsCfg", ",");
}
