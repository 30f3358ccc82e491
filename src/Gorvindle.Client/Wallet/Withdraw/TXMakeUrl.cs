namespace Gorvindle.Client.Wallet;

/// <summary>Builds the requests that reserve and make a withdrawal. Amounts are in fen.</summary>
public static class TXMakeUrl
{
    /// <summary>A signed request, and the second signature for its header.</summary>
    public sealed record Ret(string url, string sb)
    {
        public void Send(CommHttpCom.Callback cb) =>
            CommHttpCom.ins.get(url, cb, new Dictionary<string, string> { ["sb"] = sb });
    }

    /// <summary>Whether the next request is a reservation.</summary>
    public static bool isReserve { get; set; }

    /// <param name="withdrawalId">The id of a withdrawal that is sent again; a fresh one when null.</param>
    public static Ret exe(string? actId, string? rewardId, int amount, string? token, string? withdrawalId = null)
    {
        var signed = ParamMaker.make(makeParam(actId, rewardId, amount, token, withdrawalId));
        return new Ret(CommFun.GetHost("tx") + signed.urlParam, signed.sb);
    }

    public static ParamMap makeParam(
        string? actId, string? rewardId, int amount, string? token, string? withdrawalId = null) => Signable(
        "push",
        actId,
        rewardId,
        FormattableString.Invariant($"{CommFun.ConvertToYuan(amount)}"),
        withdrawalId ?? wid(),
        isReserve,
        token);

    /// <summary>
    /// The fields that every withdrawal request carries, for the player's own id: the cash and the invite balance
    /// differ only in their command, their amount's text and their withdrawal ids.
    /// </summary>
    internal static ParamMap Signable(
        string cmd, string? actId, string? rewardId, string amount, string wid, bool isReserve, string? token)
    {
        var user = UserInfo.ins;
        var param = new ParamMap
        {
            ["id"] = user.userID,
            ["appid"] = Constants.AppID,
            ["act_id"] = actId,
            ["awards"] = rewardId,
            ["amount"] = amount,
            ["cmd"] = cmd,
            ["chanel"] = CvAppConfig.Ins.Channel,
            ["version"] = CorvaneSDK.GameVersion,
            ["wid"] = wid,
            ["msg_id"] = $"{CommFun.nextSid()}",
            ["redbag_id"] = $"{user.userID}-{DataTimeHelper.getTimestamp()}",
            ["VuveId"] = user.vuveID,
            ["pre"] = isReserve ? "1" : "0",
            ["mobile"] = "",
            ["ds"] = $"{RingStorage.day.getInt(LOCALKEY.CV_DAILY_SHOW_AD_CT)}",
        };
        if (!string.IsNullOrEmpty(token))
        {
            param["ttoken"] = token;
        }

        return param;
    }

    /// <summary>A fresh withdrawal id; the server pays each id once.</summary>
    public static string wid()
    {
        var (first, second) = (Chance.Game.Next(), Chance.Game.Next());
        return $"{first:D10}{first:D10}{second}W4";
    }
}
