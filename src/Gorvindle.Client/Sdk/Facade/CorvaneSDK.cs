namespace Gorvindle.Client.Sdk;

/// <summary>The one entry point of the SDK layer. It sits on the SDK root and keeps its modules in statics.</summary>
public sealed partial class CorvaneSDK : Component
{
    private static AcquireConfig? _acquireConfig;

    /// <summary>Kept for the run, so that the tracked download ends also while no promotion is on the screen.</summary>
    private static PushGameMgr? _pushGameMgr;

    /// <summary>The game's continuation for the end of the start-up; it runs once.</summary>
    private static Action? InitialUserHideCallBack;

    public static bool IsInit { get; private set; }

    /// <summary>As it was at the launch; it stays so for the whole run.</summary>
    public static bool IsNewUser { get; private set; } = true;

    public static bool IsSkipVideoAd => CvAppConfig.Ins.IsSkipVideoAd;

    public static string GameVersion { get; private set; } = "1.0.0";

    /// <summary>The developer panel's password; empty when none is set.</summary>
    public static string GMPassword => Platform.Settings.Get(nameof(GMPassword), "");

    /// <summary>Epoch seconds at which the SDK started.</summary>
    public static int StartTimeStamp { get; private set; }

    /// <summary>Null until the modules are built.</summary>
    public static ConfigData? Config => _acquireConfig?.Config;

    public static Report Report { get; } = new();

    public static Ad AdsMgr => field ??= new Ad();

    private static int Interval => DataTimeHelper.getTimestamp() - StartTimeStamp;

    /// <summary>Starts the SDK and returns whether the player is new. A later call releases the game at once.</summary>
    public static bool init(Action? hideCallBack = null)
    {
        InitialUserHideCallBack = hideCallBack;
        var wasInit = IsInit;
        _init();
        if (wasInit)
        {
            _jumpToGame();
        }

        return IsNewUser;
    }

    /// <summary>The first half of the start-up: the modules and the local configuration, with no request.</summary>
    public static void InitLocal()
    {
        if (_acquireConfig is not null)
        {
            return;
        }

        GameVersion = typeof(CorvaneSDK).Assembly.GetName().Version!.ToString(3);
        IsNewUser = Storage.getInt(LOCALKEY.NEW_USER) == 0;
        StartTimeStamp = DataTimeHelper.getTimestamp();
        LoadMgr.ins.init();
        Language.Init();
        IOSBridge.Ins.Init();
        SafeCtrl.Listen();

        Apprentice = new Apprentice();
        _pushGameMgr = new PushGameMgr();
        InviteTxModule = new InviteTxModule();
        Rank = new RankData();

        _acquireConfig = new AcquireConfig();
        _isReadingLocalConfig = true;
        _acquireConfig.execLocal();
        _isReadingLocalConfig = false;
        Report.SubmitEvent("pb_dl_qd_enter");

        // The title can be left before any server has answered, and the game needs its wallet and panels by then.
        TryApplyConfig();
    }

    /// <summary>Reports a step of the start-up, with the whole seconds since the SDK started.</summary>
    public static void ReportMilestone(string eventKey) => Report.SubmitEvent(eventKey, "Interval", Interval);

    private static void _init()
    {
        _setYSXY(false);
        if (!IsInit)
        {
            InitLocal();
            PlatMsgManager.Instance.Init();
            _preYSXYOpt = Config!.IsOpenYSXY;
            if (_preYSXYOpt)
            {
                _initUser();
            }
            else
            {
                _startLoadCfg(null);
            }

            InitStepData();
            Storage.setInt(LOCALKEY.LAST_TIME_LEAVE, 0);
            IsInit = true;
        }

        var app = CvAppConfig.Ins;
        app.IsSkipVideoAd &= app.IsDebug;
        if (app.IsRemoteTestOpt)
        {
            CommFun.Log("Warning 注意:云测版本!!");
        }
    }
}
