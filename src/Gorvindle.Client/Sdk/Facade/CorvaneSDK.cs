namespace Gorvindle.Client.Sdk;

/// <summary>The one entry point of the SDK layer. It sits on the SDK root and keeps its modules in statics.</summary>
public sealed partial class CorvaneSDK : Component
{
    private static AcquireConfig? _acquireConfig;

    public static bool IsInit { get; private set; }

    /// <summary>The user's path has been walked once.</summary>
    public static bool IsLoaded { get; private set; }

    public static bool IsSkipVideoAd => CvAppConfig.Ins.IsSkipVideoAd;

    public static bool IsNewUser { get; private set; } = true;

    public static string GameVersion { get; private set; } = "1.0.0";

    /// <summary>Epoch seconds at which the SDK started.</summary>
    public static int StartTimeStamp { get; private set; }

    /// <summary>Null until <see cref="init"/> has built the modules.</summary>
    public static ConfigData? Config => _acquireConfig?.Config;

    public static Report Report { get; } = new();

    /// <summary>Builds the SDK's modules, once, and returns whether the player is new.</summary>
    public static bool init()
    {
        GameVersion = typeof(CorvaneSDK).Assembly.GetName().Version!.ToString(3);
        if (!IsInit)
        {
            IsNewUser = Storage.getInt(LOCALKEY.NEW_USER) == 0;
            StartTimeStamp = DataTimeHelper.getTimestamp();
            LoadMgr.ins.init();
            Language.Init();
            _acquireConfig = new AcquireConfig();
            _acquireConfig.execLocal();
            Report.SubmitEvent("pb_dl_qd_enter");

            // Pending: the other modules, consent, the user sync, the remote configuration and the user's path
            OnConfigUpdate();
            IsInit = true;
        }

        return IsNewUser;
    }

    /// <summary>Whether the player has consented, or need not.</summary>
    public static bool IsPolicyGrant() => Config is not { IsOpenYSXY: true } || Storage.getBool("YSXY");

    /// <summary>Reports a step of the start-up, with the whole seconds since the SDK started.</summary>
    public static void ReportMilestone(string eventKey) =>
        Report.SubmitEvent(eventKey, "Interval", DataTimeHelper.getTimestamp() - StartTimeStamp);
}
