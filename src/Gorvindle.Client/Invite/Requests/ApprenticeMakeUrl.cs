namespace Gorvindle.Client.Invite;

/// <summary>Builds the requests of the invite tree.</summary>
public static class ApprenticeMakeUrl
{
    public const string Path = "invit_tx";

    /// <summary>A signed request, and the second signature, which the invite tree does not send.</summary>
    public sealed record Ret(string url, string sb);

    public static Ret exe(string cmd, string? query_id, string? pic, string? num)
    {
        var signed = ParamMaker.make(makeParam(cmd, query_id, pic, num));
        return new Ret(CommFun.GetHost(Path) + signed.urlParam, signed.sb);
    }

    /// <summary>Uses up <see cref="RuntimeData.SpecifiedUID"/>. The common parameters supply the rest.</summary>
    public static ParamMap makeParam(string cmd, string? query_id, string? pic, string? num) => new()
    {
        ["id"] = RuntimeData.TakeRequestUserId(),
        ["appid"] = Constants.AppID,
        ["cmd"] = cmd,
        ["count"] = num,
        ["offset"] = "0",
        ["msg_id"] = $"{CommFun.nextSid()}",
        ["query_id"] = query_id,
        ["pic"] = pic,
        ["chanel"] = CvAppConfig.Ins.Channel,
        ["version"] = CorvaneSDK.GameVersion,
        ["ds"] = $"{RingStorage.day.getInt(LOCALKEY.CV_DAILY_SHOW_AD_CT)}",
    };
}
