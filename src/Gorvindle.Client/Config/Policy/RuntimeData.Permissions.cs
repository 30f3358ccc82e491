/*
 * Asks for the phone's permissions in one of two ways, chosen by the configuration. Without
 * dialogs, a single call to the host requests them and nothing waits for the answer. With dialogs,
 * requestAllPermission lists the permissions and starts the walk through Bridge, while
 * ExecGetPermission handles one permission by showing a prompt that explains it. When that prompt
 * hides, either the host is asked for the permission or Bridge is told to continue with the walk.
 */
namespace Gorvindle.Client.Config;

public static partial class RuntimeData
{
    public const string PhoneStatePermission = "android.permission.READ_PHONE_STATE";
    public const string LocationPermission = "android.permission.ACCESS_FINE_LOCATION";
    public const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";

    private const string PromptCountKey = "POP_PERMISSION";
    private const float PromptGapSeconds = 0.3f;

    /// <summary>The permissions that are still to be asked for, in order.</summary>
    public static List<string>? NeedGetPermission { get; set; }

    /// <summary>Always calls back, whatever was granted and even when nothing was asked.</summary>
    public static void requestAllPermission(Action? cb = null)
    {
        if (CorvaneSDK.Config is not { IsOpenPer: true } config)
        {
            cb?.Invoke();
            return;
        }

        if (!config.IsOpenPerDlg)
        {
            // The callback runs right after the request, so it must not assume that the user has
            // answered.
            JniBridge.RequestPermission();
            cb?.Invoke();
            return;
        }

        // The list is refilled even when the prompt limit below then stops the walk.
        NeedGetPermission = [PhoneStatePermission, LocationPermission, StoragePermission];
        if (Storage.getInt(PromptCountKey) < config.CKPermissionMaxCount)
        {
            // The walk is counted before it starts, so one that is broken off still uses up a
            // turn. With a maximum of 2, the first two calls ask and the third only calls back.
            Storage.addInt(PromptCountKey);
            Bridge.requestPermission(cb);
        }
        else
        {
            cb?.Invoke();
        }
    }

    /// <summary>Yes when the permission is granted already; otherwise it is asked for.</summary>
    public static bool ExecGetPermission(string perName)
    {
        // With permissions switched off the answer is no, even if a grant is stored.
        if (CorvaneSDK.Config is not { IsOpenPer: true } config)
        {
            return false;
        }

        var isGranted = Storage.getBool(perName);
        CommFun.Log($"ExecGetPermission:{isGranted} , {config.IsOpenPerDlg}");
        if (isGranted)
        {
            return true;
        }

        if (!config.IsOpenPerDlg)
        {
            JniBridge.RequestPermission();
        }
        else if (ExplainPermission(perName) is { } explanation)
        {
            AskWithExplanation(perName, explanation);
        }

        // No here means not granted yet: a request or prompt may have just started, and its
        // outcome does not come back through this return value. A permission name without an
        // explanation is not asked for in dialog mode.
        return false;
    }

    private static void AskWithExplanation(string perName, string explanation)
    {
        // Shared by both local functions. It stays false unless the confirm button is pressed, so
        // hiding the prompt in any other way is a denial.
        var isConfirmed = false;
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, SetUp, onHide: Answer);

        void SetUp(PromptCompt prompt)
        {
            prompt.init(explanation);
            prompt.setFontSize(UIMgr.SmallPromptFont);
            prompt.showCloseBtnIcon(true);
            prompt.IsAutoOpenRedBag = false;
            prompt.setConfirmCB(() =>
            {
                // Must be set before the prompt hides, because Answer reads it to choose between
                // the host and the next permission.
                isConfirmed = true;
                prompt.hide();
            });
        }

        void Answer()
        {
            // A closed prompt counts as a denial: the host is not asked, so no answer of its would move the walk on.
            Timers.After(PromptGapSeconds, isConfirmed ? HostRequestFor(perName) : Bridge.ContinuePermissions);
            // Only a denied phone state reports false here, at once and without waiting for the
            // gap.
            if (!isConfirmed && perName == PhoneStatePermission)
            {
                EventMgr.ins.send(EVENT_KEY.GET_IDFA, new EventParam(false));
            }
        }
    }

    /// <summary>
    /// The last case serves storage: ExplainPermission gives null for unknown names, so they never
    /// get this far.
    /// </summary>
    private static Action HostRequestFor(string perName) => perName switch
    {
        PhoneStatePermission => JniBridge.RequestPhoneState,
        LocationPermission => JniBridge.RequestPosition,
        _ => JniBridge.RequestWrite,
    };

    private static string? ExplainPermission(string perName) => perName switch
    {
        PhoneStatePermission => Locale.Pick(
            "我们需要获取您Android-ID、IMEI等设备信息，用于验证用户身份保障账号安全。",
            "We need device details such as your Android ID and IMEI to verify you and keep your account safe."),
        LocationPermission => Locale.Pick(
            "获取您的位置权限(可选)，用于向您推荐可能感兴趣的信息，仅通过IP地址确定城市/区县等信息，不会收集精确位置信息。",
            "Your location (optional) is used for recommendations. Only your city or district is found, from your "
            + "IP address; your exact position is not collected."),
        StoragePermission => Locale.Pick(
            "获取您的储存权限，用于实现账号图片视频信息的缓存和使用。",
            "Storage access is used to cache and show your account's pictures and videos."),
        _ => null,
    };
}
