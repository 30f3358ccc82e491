namespace Gorvindle.Client.Sdk;

/// <summary>Builds the address of the request for the configuration.</summary>
public static class AcquireConfigMakeUrl
{
    internal const string ForcedVersionKey = "ForcedVersion";

    /// <summary>The version that the request announces.</summary>
    internal static string Version => Storage.getString(ForcedVersionKey, CorvaneSDK.GameVersion);

    public static string exe()
    {
        var host = CvAppConfig.Ins.IsDevelop ? Constants.MainHostTest : Constants.MainHost;
        return CommFun.GetHost("regist", host) + ParamMaker.make(makeParam()).urlParam;
    }

    private static ParamMap makeParam() => new()
    {
        ["appid"] = Constants.AppID,
        ["chanel"] = CvAppConfig.Ins.Channel,
        ["version"] = Version,
        ["dzp_act_id"] = "33",
        ["id"] = UserInfo.ins.userID,
        ["msg_id"] = $"{CommFun.nextSid()}",
    };
}
