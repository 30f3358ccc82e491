namespace Gorvindle.Client.Sdk;

/// <summary>The SDK layer's calls into the host application.</summary>
public static partial class JniBridge
{
    private static IHostApp App => GetActivity();

    public static IHostApp GetActivity() => Handset.Current.App;

    /// <summary>Asks for all of the app's permissions at once.</summary>
    public static void RequestPermission()
    {
        RequestPhoneState();
        RequestPosition();
        RequestWrite();
    }

    public static void RequestPhoneState() => App.RequestPermission(RuntimeData.PhoneStatePermission);

    public static void RequestPosition() => App.RequestPermission(RuntimeData.LocationPermission);

    public static void RequestWrite() => App.RequestPermission(RuntimeData.StoragePermission);

    public static bool CheckPermission(string p) => App.HasPermission(p);

    public static string getSystemVersion() => App.SystemVersion;

    /// <summary>Empty until the player has consented.</summary>
    public static string getAndroidId() => CorvaneSDK.IsPolicyGrant() ? App.SystemId : "";

    public static bool checkInstalled(string? packageName) => App.IsInstalled(packageName ?? "");

    /// <summary>Opens a promoted app, or downloads it when it is not installed.</summary>
    public static void JumpToShowApp(string? name, string? package, string? downloadUrl, string? officialUrl)
    {
        if (!App.OpenApp(package ?? ""))
        {
            App.Download(name ?? "", package ?? "", downloadUrl ?? "", officialUrl ?? "");
        }
    }

    public static string getCurrentDownloadPac() => App.DownloadingPackage;

    /// <summary>Names the receiver of a download's progress.</summary>
    public static void registerEvent(Action<string> onJavaMsg) => App.DownloadListener = onJavaMsg;

    public static void submitUMPolicyGrantResult(bool rst) => App.Notify(HostNotice.PolicyGrant, rst);

    public static void uploadVuveId(string vuveId) => App.Notify(HostNotice.Account, vuveId);

    /// <summary>Reports a step for attribution: 1 started, 2 a video closed, 3 paused, 4 resumed.</summary>
    public static void keyNodesUpLoad(int key, bool isSubmitPurchase)
    {
        if (CorvaneSDK.AdsMgr.Type == ADType.GroMore && CorvaneSDK.IsPolicyGrant())
        {
            App.Notify(HostNotice.KeyNode, key, isSubmitPurchase);
        }
    }

    public static void initGromoreGY(string? gyid) =>
        App.Notify(HostNotice.AttributionStart, gyid, CvAppConfig.Ins.Channel);

    public static void initGromoreSDK(string? appid, string? gyid) => App.Notify(
        HostNotice.AdNetworkStart,
        appid, gyid, CorvaneSDK.Config?.Name, CvAppConfig.Ins.Channel, UserInfo.ins.userID);
}
