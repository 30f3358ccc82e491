/*
 * Turns the player's state into the signed address that Lottery.exe requests: makeParam gathers
 * the values, ParamMaker signs them, and exe puts the host in front.
 */
namespace Gorvindle.Client.Activities;

/// <summary>Builds the request for a draw.</summary>
public static class LotteryMakeUrl
{
    /// <summary>A signed request, and the second signature, which a draw does not send.</summary>
    public sealed record Ret(string url, string sb);

    public static Ret exe(bool isV2)
    {
        var signed = ParamMaker.make(makeParam(isV2));
        return new Ret(CommFun.GetHost("cj") + signed.urlParam, signed.sb);
    }

    /// <summary>
    /// Wallet amounts are held in hundredths and sent as whole units with a decimal point in any
    /// culture: 1250 becomes "12.5".
    /// </summary>
    public static ParamMap makeParam(bool isV2) => new()
    {
        ["id"] = UserInfo.ins.userID,
        ["appid"] = Constants.AppID,
        ["act_id"] = ActIdOf(isV2),
        ["chanel"] = CvAppConfig.Ins.Channel,
        ["version"] = CorvaneSDK.GameVersion,
        ["msg_id"] = $"{CommFun.nextSid()}",
        ["v2"] = isV2 ? "1" : "0",
        ["balance"] = FormattableString.Invariant($"{CorvaneSDK.RedBag.Balance / 100.0}"),
        ["diamond"] = FormattableString.Invariant($"{CorvaneSDK.RedBag.Diamond / 100.0}"),
        ["ds"] = $"{RingStorage.day.getInt(LOCALKEY.CV_DAILY_SHOW_AD_CT)}",
    };

    /// <summary>
    /// Null while no configuration is loaded. LotteryData.tx_act_id falls back to it too, so both
    /// must agree on isV2.
    /// </summary>
    internal static string? ActIdOf(bool isV2) =>
        isV2 ? CorvaneSDK.Config?.SurpriseActId : CorvaneSDK.Config?.DzpActId;
}
