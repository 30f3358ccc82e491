namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    private const string HighRiskLevel = "2";

    private static int sid;

    /// <summary>The "msg_id" of the next request, from 1.</summary>
    public static int nextSid() => ++sid;

    /// <summary>The address of a path on the main host, ready for its parameters.</summary>
    public static string GetHost(string subUrl, string? otherHost = null)
    {
        var host = (otherHost ?? Constants.MainHost)?.TrimEnd('/') ?? "";
        return $"{(host.Contains("://") ? "" : "http://")}{host}/{subUrl}?";
    }

    /// <summary>Answers yes only when the server rates the player a high risk.</summary>
    public static void requestRisk(string? vuveID, string? userID, Action<bool>? onCompleted)
    {
        var ids = $"VuveId={Uri.EscapeDataString(vuveID ?? "")}&id={Uri.EscapeDataString(userID ?? "")}";
        CommHttpCom.ins.get($"{GetHost("get_risk")}{ids}&msg_id={nextSid()}", (_, data) =>
            onCompleted?.Invoke(FieldOfSuccess(data, "riskLevel") == HighRiskLevel));
    }

    public static void SyncServerTime(Action<bool>? cb = null)
    {
        CommHttpCom.ins.get(GetHost("servertime") + ParamMaker.make().urlParam, (_, data) =>
        {
            var isSuccess = CommHttpCom.IsSuccess(data);
            if (isSuccess)
            {
                DataTimeHelper.ServerTime = Str2Int(FieldOfSuccess(data, "servertime"));
            }

            cb?.Invoke(isSuccess);
        });
    }

    /// <summary>Answers null when the server has no name to offer.</summary>
    public static void GetRandomNickName(Action<string?>? cb) => CommHttpCom.ins.get(
        $"{GetHost("recommend_nick")}msg_id={nextSid()}", (_, data) => cb?.Invoke(FieldOfSuccess(data, "nick")));

    /// <summary>The device's address is never looked up, so the answer is null.</summary>
    public static void requestIPAdd(Action<string?>? onCompleted) => onCompleted?.Invoke(null);

    private static string? FieldOfSuccess(JsonObject? data, string key) =>
        CommHttpCom.IsSuccess(data) ? (data![key] as JsonValue).ToText() : null;
}
