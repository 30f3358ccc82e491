namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    private const float ConfigPatience = 3.3f;

    /// <summary>Runs when the request for the configuration has ended, and not at the time-out.</summary>
    private static Action? LoadCfgCallBack;
    private static DelayedCall? _reqCfgTimeout;

    /// <summary>Fetches the configuration again; the callback gets the store however the fetch ends.</summary>
    public static void ReqConfig(Action<ConfigData>? cb) => _acquireConfig?.exe(cb);

    /// <summary>Applies the configuration as it now stands, and goes on along the user's path.</summary>
    /// <param name="p">Null when a fetch has ended; "normal" when it is taking too long.</param>
    public static void OnConfigUpdate(EventParam? p = null)
    {
        ReportMilestone("pb_dl_qd_getcfg_end");
        _reqCfgTimeout?.Cancel();
        _reqCfgTimeout = null;
        if (!TryApplyConfig(() => OnBundleReady(isFetchOver: p is null)))
        {
            EndUserPath();
        }
    }

    /// <summary>Switches a player who was in points mode to cash.</summary>
    public static void ChangedToRedBagModel()
    {
        _acquireConfig?.OpenRedBagModel();
        if (Config is { IsOpenRedBag: true })
        {
            DropPanels();
            NewUserRBState = 0;
            OnConfigUpdate();
        }
    }

    private static void _startLoadCfg(Action? cb)
    {
        LoadCfgCallBack = cb;
        if (IsNewUser)
        {
            CommFun.Log("开始同步用户数据!!!");
        }

        UserInfo.ins.SyncUserInfo();
        _acquireConfig!.init();
        _reqCfgTimeout?.Cancel();
        _reqCfgTimeout = Timers.After(ConfigPatience, GoOnWithLocalConfig, unscaled: true);
    }

    private static void GoOnWithLocalConfig()
    {
        ReportMilestone("pb_local_cfg_timerend");
        CommFun.Log("超时! ,使用本地配置进入!");
        OnConfigUpdate(new EventParam("normal"));
    }

    /// <summary>Whatever a bad configuration breaks is reported, and must not keep the player from the game.</summary>
    private static bool TryApplyConfig(Action? whenReady = null)
    {
        try
        {
            if (Config!.DebugSwitch)
            {
                // Lines written before the configuration came may have switched the chatter off.
                CvAppConfig.Ins.IsDebug = true;
                Storage.setBool("ForcedLog", true);
                Engine.Log.IsOn = true;
            }

            RedBag.init(Config.RedBagConfig);
            Config.ReadAhead();
            LoadMgr.ins.loadDependencies();
            Language.FillRemoteLanguage(Config.Language);
            UIMgr.ins.PreLoadAB(whenReady);
            return true;
        }
        catch (Exception exception)
        {
            var text = LogMask.Apply(exception.ToString());
            CommFun.Log("Error:" + text);
            ReportConfigFailure(text, text);
            return false;
        }
    }

    private static void OnBundleReady(bool isFetchOver)
    {
        if (string.IsNullOrEmpty(Config!.VerifyKey) && CvAppConfig.Ins.VerifyKey.Length == 0)
        {
            UIMgr.ins.ShowPromptDialog(
                Locale.Pick("没有设置VerifyKey,请检查!", "No VerifyKey is set. Please check!"), _ => { }, ShowCloseBtn: false);
        }

        if (!CommFun.CheckLowVersion())
        {
            ReportConfigFailure("lowVersion", "LowVersion");
            return;
        }

        if (!RuntimeData.IsSafeCtrlUpdate || InitialUserHideCallBack is not null)
        {
            InitGameData(isFetchOver);
        }

        RuntimeData.IsSafeCtrlUpdate = false;
    }

    private static void InitGameData(bool isFetchOver)
    {
        ReportMilestone("pb_init_gamedata");
        if (!_preYSXYOpt || !Config!.IsOpenYSXY)
        {
            _preYSXYOpt = Config!.IsOpenYSXY;
            _initUser();
        }

        if (isFetchOver)
        {
            (var loaded, LoadCfgCallBack) = (LoadCfgCallBack, null);
            loaded?.Invoke();
        }

        _checkIsCanOpenRedBagByMaterID();
        _execVerified();
        _execAntiAddiction();

        RuntimeData.ApprenticeQueryInvitChildren(UserInfo.ins.userID);
    }

    /// <summary>A player who was invited gets cash mode, where the configuration allows it.</summary>
    private static void _checkIsCanOpenRedBagByMaterID()
    {
        if (Config is not { IsOpenRedBag: false, IsOpenRedBagByHaveMaster: true })
        {
            return;
        }

        if (!string.IsNullOrEmpty(UserInfo.ins.pid))
        {
            ChangedToRedBagModel();
            return;
        }

        RuntimeData.ApprenticeQueryInvitRewards(data =>
        {
            if (data?.pid is { Length: > 0 } master)
            {
                UserInfo.ins.pid = master;
                ChangedToRedBagModel();
            }
        });
    }

    private static void ReportConfigFailure(string eventText, string errorText)
    {
        Report.SubmitEvent("pb_dl_qd_getcfg_err", "Interval", Interval, "ErrMsg", eventText);
        CommFun.OnError(SdkError.Config, errorText);
    }
}
