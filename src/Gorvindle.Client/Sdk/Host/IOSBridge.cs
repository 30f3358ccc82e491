namespace Gorvindle.Client.Sdk;

/// <summary>The platform services that the rest of the SDK uses, whichever phone it runs on.</summary>
public sealed class IOSBridge
{
    private const string WeChatScheme = "weixin://";
    private const string AdvertisingIdKey = "IDFA";

    public static IOSBridge Ins { get; } = new();

    public void Init() => JniBridge.GetActivity().PermissionListener = new ActivityListener().onEvent;

    /// <summary>Opens WeChat when there is no id. Throws when the app with the given id cannot be launched.</summary>
    public void OpenAppByBundleId(string? bundleId)
    {
        if (!JniBridge.GetActivity().OpenApp(bundleId ?? WeChatScheme) && bundleId is not null)
        {
            throw new InvalidOperationException($"The app {bundleId} cannot be launched.");
        }
    }

    public void KeyNodesUpLoad(int key, bool isSubmitPurchase) => JniBridge.keyNodesUpLoad(key, isSubmitPurchase);

    public void UploadOpenid(string? vuveID)
    {
        if (vuveID is not null)
        {
            JniBridge.uploadVuveId(vuveID);
        }
    }

    /// <summary>This platform does not tell the country.</summary>
    public string GetCountryCode() => "-1";

    /// <summary>Whether the screen has a notch to stay clear of.</summary>
    public bool IsIpx() => false;

    /// <summary>Takes a value from the host, on any thread.</summary>
    public void onCallBack(string eventName, string value)
    {
        if (eventName != AdvertisingIdKey)
        {
            return;
        }

        MainThread.Post(() =>
        {
            CommFun.Log("onCallBack:" + eventName);
            Storage.setString(AdvertisingIdKey, value);
            EventMgr.ins.send(EVENT_KEY.GET_IDFA);
        });
    }

    // Only the other platform's host has an advertising id to ask for, a notification prompt and a store.
    public void requestIDFA()
    {
    }

    public void requestNotify()
    {
    }

    public void OpenIOSCommentView()
    {
    }

    public void JumpToShowApp(string? appId)
    {
    }
}
