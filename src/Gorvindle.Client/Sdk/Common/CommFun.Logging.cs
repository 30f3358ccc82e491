namespace Gorvindle.Client.Sdk;

/// <summary>The rules and helpers that the whole SDK layer shares; each file holds one family of them.</summary>
public static partial class CommFun
{
    private const int LongestReportedMessage = 100;

    /// <summary>
    /// A debug line. With debugging off, the first call switches the game's chatter off for good; its warnings and
    /// errors are still written.
    /// </summary>
    public static void Log(object? text, string? color = null)
    {
        var app = CvAppConfig.Ins;
        if (!app.IsDebug && !Storage.getBool("ForcedLog"))
        {
            Engine.Log.IsOn = false;
            return;
        }

        var line = app.IsRemoteTestOpt ? $"<color=#ff0000>Warning 云测版本: {text}</color>" : $"{text}";
        Engine.Log.Info($"{app.tagForLog}: {(string.IsNullOrEmpty(color) ? line : $"<color={color}>{line}</color>")}");
    }

    public static void LogErr(string text) =>
        Engine.Log.Error($"{CvAppConfig.Ins.tagForLog}: <color=#DD0000>{text}</color>");

    /// <summary>Logs and reports a failure under one of the codes of <see cref="SdkError"/>.</summary>
    public static void OnError(int code, string message)
    {
        LogErr($"OnCommError: code = {code}, msg = {message}");
        var masked = LogMask.Apply(message);
        var cut = masked.Length > LongestReportedMessage ? masked[..LongestReportedMessage] : masked;
        CorvaneSDK.Report.SubmitEvent("pb_comm_err", "ErrMsg", $"Code:{code}|Msg:{cut}");
    }
}
