namespace Gorvindle.Client.Config;

/// <summary>The SDK's fixed values and the hosts of its server.</summary>
public static class Constants
{
    public const string SDK_VERSION = "2.1.0";
    public const int DELAY_LOAD_REWARDAD_TIME = 3;
    public const int TIME_GAP_TRIGGER_GAP = 5;

    private static bool _isMainHostReplaced;
    private static string? _mainHost;

    /// <summary>The host of develop builds.</summary>
    public static string MainHostTest => Platform.Settings.Get(nameof(MainHostTest), "http://127.0.0.1:8080");

    public static string ConfiguredMainHost => Platform.Settings.Get(nameof(MainHost), "127.0.0.1");

    /// <summary>With or without a scheme. It is the setting of this name until the configuration replaces it.</summary>
    public static string? MainHost
    {
        get => _isMainHostReplaced ? _mainHost : ConfiguredMainHost;
        set => (_mainHost, _isMainHostReplaced) = (value, true);
    }

    public static string AppID => CvAppConfig.Ins.AppId;

    public static ELanguage Language => CvAppConfig.Ins.Language;

    public static string tagForLog => CvAppConfig.Ins.tagForLog;
}
