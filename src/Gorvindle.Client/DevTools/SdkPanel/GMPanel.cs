using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.DevTools;

/// <summary>
/// The SDK's test panel: what the build is configured with and a grid of test controls, which stay hidden until the
/// password that the settings supply has been typed.
/// </summary>
public sealed class GMPanel : Panel
{
    /// <summary>The version of the SDK layer, which the first label names before the game's own.</summary>
    public const string SdkVersion = "2.1.0";

    private const float FillDelay = 1;

    private UiDebug? _debug;
    private UiDebug.UiPassword? _password;
    private DelayedCall? _fill;

    /// <summary>Holds the test controls and the labels that name ids.</summary>
    public Node UiRoot { get; set; } = null!;

    /// <summary>The password prompt, shown while the controls are hidden.</summary>
    public Node PasswordRoot { get; set; } = null!;

    public Label Version { get; set; } = null!;

    public Label AdInfo { get; set; } = null!;

    public Label WxInfo { get; set; } = null!;

    public Label UserInfoTex { get; set; } = null!;

    public Label EcpmTex { get; set; } = null!;

    /// <summary>The reservation token that the test withdrawal sends; a setting, empty when none is set.</summary>
    public static string TestTxToken => Platform.Settings.Get("GMTestTxToken", "");

    public UiDebug Debug => _debug!;

    /// <summary>Opens the panel on its password prompt, or on its controls once they have been unlocked.</summary>
    public static void Open() => UIMgr.ins.showUI<GMPanel>(PanelDefined.GMPanel);

    public void setStatus(bool isPass)
    {
        UiRoot.Active = isPass;
        PasswordRoot.Active = !isPass;
    }

    public void onUpdateEcpmInfo(EventParam? p) => EcpmTex.Text = p?.p1?.ToString() ?? "";

    protected override void WhenWoken()
    {
        _debug = new UiDebug();
        _debug.init(UiRoot);
        setStatus(false);
        _password = new UiDebug.UiPassword();
        _password.init(PasswordRoot, this);
        EventMgr.ins.register(EVENT_KEY.GM_ECPM_UPDATE, onUpdateEcpmInfo, this);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        _fill?.Cancel();
        EventMgr.ins.unRegister(EVENT_KEY.GM_ECPM_UPDATE, onUpdateEcpmInfo, this);
    }

    protected override void onShow()
    {
        _fill?.Cancel();
        _fill = Timers.After(FillDelay, FillLabels, unscaled: true);
    }

    private void FillLabels()
    {
        if (IsDestroyed)
        {
            return;
        }

        var ads = CorvaneSDK.AdsMgr;
        var user = UserInfo.ins;
        Version.Text = $"{SdkVersion} | G-{CorvaneSDK.GameVersion}";
        AdInfo.Text = $"{Pick("广告参数", "Ads")}: Id:{ads.CurrentADID} Type:{ads.Type} Gy:{ads.CurrentADGY}";
        UserInfoTex.Text =
            $" UID:{user.userID} {Pick("邀请码", "Code")}:{Storage.getString(LOCALKEY.IC, "null")} VuveID:{user.vuveID}";
        WxInfo.Text = $"id:{CvAppConfig.Ins.WxAppId} Ecpm:{Storage.getInt(LOCALKEY.ECPM, -1)}";
    }
}
