namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    private const int AndroidPlatform = 3;

    /// <summary>The version without its dots: 1.2.3 is 123.</summary>
    public static int GetIntVersion(string? version) => Str2Int(version?.Replace(".", ""));

    /// <summary>False when this version is refused and the game must not go on.</summary>
    public static bool CheckLowVersion()
    {
        if (IsGameVersionAtMost(CorvaneSDK.Config?.LowVersionRefused))
        {
            UIMgr.ins.ShowForceUpdateView();
            return false;
        }

        if (IsGameVersionAtMost(CorvaneSDK.Config?.LowVersionWarning))
        {
            UIMgr.ins.ShowUpdateView();
        }

        return true;
    }

    /// <summary>The version of the phone's system.</summary>
    public static string GetVersionByModInfo() => JniBridge.getSystemVersion();

    public static void JumpToOtherApp() => IOSBridge.Ins.OpenAppByBundleId(null);

    public static void GoIOSCommentsView() => IOSBridge.Ins.OpenIOSCommentView();

    /// <summary>The number by which the server knows the platform.</summary>
    public static int GetPlatform() => AndroidPlatform;

    public static string GetLanguage() => Locale.Pick("zh", "en");

    public static bool IsIpad() => false;

    /// <summary>What <see cref="GetAppNameById"/> answers without a table or an id.</summary>
    public static string UnknownApp => Locale.Pick("未知", "Unknown");

    /// <summary>Null for an id that the configuration does not list.</summary>
    public static string? GetAppNameById(string? id) =>
        CorvaneSDK.Config?.Apps is { } apps && !string.IsNullOrEmpty(id) ? apps.GetValueOrDefault(id) : UnknownApp;

    public static DateTime NewDate(long milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);

    public static int GenerateRandomSeed() => unchecked((int)Platform.LocalNow.Ticks);

    private static bool IsGameVersionAtMost(string? version) =>
        !string.IsNullOrEmpty(version) && GetIntVersion(CorvaneSDK.GameVersion) <= GetIntVersion(version);
}
