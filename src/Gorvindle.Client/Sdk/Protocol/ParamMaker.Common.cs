/*
 * Fills a request's parameter map with what the server is told about app, device, player and ads.
 * ProcessingGeneralParam runs three steps on the same map: defaults that yield to the caller,
 * circumstances that overwrite, and ad state. ParamMaker.make calls it before signing, since the
 * signature covers the values in the map. ParamMap sorts by key, so the order of the additions
 * here does not affect the signature.
 */
namespace Gorvindle.Client.Sdk;

public static partial class ParamMaker
{
    private const string SystemName = "Android";
    private const string PackageId = "local.gorvindle";
    private const int ShortTimeSpan = 100_000;

    /// <summary>
    /// Each row gives two parameters: "r" carries the lifetime count and "dr" today's count of the
    /// same thing, and so on for the other letters.
    /// </summary>
    private static readonly (string Key, string Lifetime, string Today)[] AdCounters =
    [
        ("r", LOCALKEY.REQ_AD_CT, LOCALKEY.CV_DAILY_REQ_AD_CT),
        ("l", LOCALKEY.LOADED_AD_CT, LOCALKEY.CV_DAILY_LOADED_AD_CT),
        ("v", LOCALKEY.SHOW_AD_CT, LOCALKEY.CV_DAILY_SHOW_AD_CT),
        ("c", LOCALKEY.CLICK_AD_CT, LOCALKEY.CV_DAILY_CLICK_AD_CT),
    ];

    /// <summary>Adds the parameters that identify the app, the device, the player and the state of the ads.</summary>
    public static ParamMap ProcessingGeneralParam(ParamMap? param)
    {
        // The caller's own map is changed and returned; a new one is made only for null.
        param ??= [];
        AddDefaults(param);
        AddCircumstances(param);
        AddAdState(param);
        return param;
    }

    /// <summary>These give way to the caller's own values.</summary>
    private static void AddDefaults(ParamMap param)
    {
        // Checked first because TryAdd would have nextSid called even when the caller's own id is
        // kept. A key that is present with a null value counts as given, here and in the TryAdd
        // calls below.
        if (!param.ContainsKey("msg_id"))
        {
            param["msg_id"] = $"{CommFun.nextSid()}";
        }

        var user = UserInfo.ins;
        var systemVersion = JniBridge.getSystemVersion();
        param.TryAdd("appid", Constants.AppID);
        param.TryAdd("channel", CvAppConfig.Ins.Channel);
        param.TryAdd("chanel", CvAppConfig.Ins.Channel);
        param.TryAdd("version", CorvaneSDK.GameVersion);
        param.TryAdd("platform", $"{CommFun.GetPlatform()}");
        param.TryAdd("ver", systemVersion);
        param.TryAdd("VuveId", user.vuveID);
        param.TryAdd("unionID", user.unionID);
        param.TryAdd("ht_uid", user.Ht_UID);
        param.TryAdd("id", user.userID);
        param.TryAdd("model", SystemName);
        param.TryAdd("os", "and");
        param.TryAdd("sys_model", SystemName);
        param.TryAdd("sys_version", systemVersion);
        param.TryAdd("width", $"{Screen.Width}");
        param.TryAdd("height", $"{Screen.Height}");
        // Both ad levels are sent as -1 while nothing is stored.
        param.TryAdd("EcpmLevel", Storage.getString(LOCALKEY.ECPM_LV, "-1"));
        param.TryAdd("ecpm", $"{Storage.getInt(LOCALKEY.ECPM, -1)}");
    }

    private static void AddCircumstances(ParamMap param)
    {
        // The clock is read once so that t, ts and nonce agree. These assignments replace values
        // the caller may have set.
        var now = DataTimeHelper.getTimestamp();
        param["language"] = CommFun.GetLanguage();
        // Only the last five digits, without leading zeros: 1700012345 gives "12345", and
        // 1700000042 gives "42".
        param["t"] = $"{now % ShortTimeSpan}";
        param["ts"] = $"{now}";
        // The timestamp followed by 18 random digits, so two requests with the same timestamp are
        // still very unlikely to share a nonce.
        param["nonce"] = $"{now}{NineDigits()}{NineDigits()}";
        param["apag"] = PackageId;
        param["ol"] = $"{Storage.getInt(LOCALKEY.MAX_LEVEL)}";
        param["first_open"] = CorvaneSDK.IsNewUser ? "1" : "0";
        // Until there is a configuration, the group is sent as -1 and cfgVer below as "1.0.0".
        param["ugid"] = $"{CorvaneSDK.Config?.UserGroupId ?? -1}";
        param["ctid"] = IOSBridge.Ins.GetCountryCode();
        param["idfa"] = UserInfo.ins.IDFA;
        param["android_id"] = JniBridge.getAndroidId();
        param["cfgVer"] = CorvaneSDK.Config?.Version ?? "1.0.0";
    }

    private static void AddAdState(ParamMap param)
    {
        foreach (var (key, lifetime, today) in AdCounters)
        {
            param[key] = $"{Storage.getInt(lifetime)}";
            param["d" + key] = $"{RingStorage.day.getInt(today)}";
        }

        param["adpid"] = RuntimeData.LaskRewardId;
        param["adOrigin"] = Storage.getString(LOCALKEY.AD_ORIGIN, "-1");
        param["rwad_lp"] = Storage.getString(LOCALKEY.RWAD_LP);
        param["atp"] = $"{CorvaneSDK.AdsMgr.Type}";
        // The advertising id is read and added only once the policy has been granted; otherwise
        // this step adds no oaid.
        if (CorvaneSDK.IsPolicyGrant())
        {
            param["oaid"] = Handset.Current.AdvertisingId;
        }
    }

    // Not from the game's own sequence: the stages would then depend on how many requests were sent.
    private static int NineDigits() => Chance.Effects.Next(100_000_000, 1_000_000_000);
}
