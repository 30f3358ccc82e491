namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    private const int TapsToArm = 6;
    private const int TapsToFire = 11;
    private const float ArmedSeconds = 30;

    private int _eggsCount;
    private DelayedCall? _disarming;

    /// <summary>Opens the download page of the newest version.</summary>
    public static void JumpToUpdateView()
    {
        IOSBridge.Ins.JumpToShowApp(Config?.CurrentAppIOSID is { Length: > 0 } id ? id : CvAppConfig.Ins.IOSID);
        Platform.OpenAddress(Config?.DownloadJumpUrl ?? "");
    }

    public static bool IsHaveNewVersion() =>
        CommFun.GetIntVersion(Config?.HeadVersion) > CommFun.GetIntVersion(GameVersion);

    /// <summary>Loads the panels again if they are not those of the current money mode.</summary>
    public static void _checkResetAB() => UIMgr.ins.PreLoadAB();

    /// <summary>
    /// The hidden gesture: taps on one corner (0) arm it, and taps on the other (1) then fetch the configuration of
    /// the newest version.
    /// </summary>
    public void OnForcedUpdateConfig(int type)
    {
        var isArmed = _disarming is { IsPending: true };
        if (type == 0 && ++_eggsCount >= TapsToArm && !isArmed)
        {
            _eggsCount = 0;
            _disarming = Timers.After(ArmedSeconds, () => _disarming = null, unscaled: true);
        }
        else if (type == 1 && isArmed && ++_eggsCount >= TapsToFire)
        {
            _eggsCount = 0;
            _disarming!.Cancel();
            FetchNewestConfig();
        }
    }

    private static void FetchNewestConfig()
    {
        DropPanels();

        // The fetch may take long, and a prompt that must stay has to come back at once.
        _checkResetAB();
        Storage.setString(AcquireConfigMakeUrl.ForcedVersionKey, Config?.HeadVersion ?? GameVersion);
        UIMgr.ins.ShowToastTip(Locale.Pick("开开了!!!", "Fetching the configuration of version ") + AcquireConfigMakeUrl.Version);

        ReqConfig(_ =>
        {
            CommFun.Log("拉取配置完成");
            AdsMgr.Init();
        });
        Storage.removeStorage(AcquireConfigMakeUrl.ForcedVersionKey);
    }

    private static void DropPanels()
    {
        LoadMgr.ins.ResetRootAssetBundle();
        UIMgr.ins.ResetAB();
    }
}
