/*
 * Builds the signed URLs and the form bodies with which SyncData pulls and pushes the account. A
 * push calls makeBody first and hands the result to make, which signs it together with the query
 * parameters. The caller then posts that same map as the form, so it must not change in between. A
 * pull has no body and needs only make.
 */
namespace Gorvindle.Client.Sdk;

/// <summary>Builds the requests that pull and push the account.</summary>
public static class SyncMakeUrl
{
    public const string Pull = "pull", Push = "push";

    /// <summary>A signed request.</summary>
    public sealed record Ret(string url, string sb, string msgId);

    public static Ret make(string command, ParamMap? body = null)
    {
        var param = makeParam(command);
        var signed = ParamMaker.make(param, body);
        // The message id is read back from the map that makeParam filled, so it is present and
        // matches the one in the request.
        return new Ret(CommFun.GetHost("syn") + signed.urlParam, signed.sb, param["msg_id"]!);
    }

    /// <summary>Uses up <see cref="RuntimeData.SpecifiedUID"/>. The common parameters supply the rest.</summary>
    public static ParamMap makeParam(string command)
    {
        var id = RuntimeData.TakeRequestUserId();
        return new ParamMap
        {
            ["msg_id"] = $"{CommFun.nextSid()}",
            ["id"] = id,
            ["cmd"] = command,
            ["fields"] = "ic,bindVuveId,VuveId,regTime,Head,Name,Lv,wdb,pid,qqq",
            ["fill_friends"] = "1",
            ["fids"] = "",
            ["bind"] = "1",
            ["ranks"] = "",
        };
    }

    /// <summary>The form of a push of one <see cref="SyncType"/>.</summary>
    public static ParamMap makeBody(int type)
    {
        // SyncType.Wallet has no case of its own: it starts from an empty map and so carries only
        // the three values added below. Level sends one more than the stored number, so a stored 4
        // goes out as "5".
        var body = type switch
        {
            SyncType.Account => AccountFields(UserInfo.ins),
            SyncType.Level => new ParamMap { ["Lv"] = $"{Storage.getInt(LOCALKEY.MAX_LEVEL) + 1}" },
            SyncType.Logout => LogoutFields(UserInfo.ins),
            _ => [],
        };
        body["balance"] = $"{CorvaneSDK.RedBag.Balance}";
        body["diamond"] = $"{CorvaneSDK.RedBag.Diamond}";
        body["gold"] = $"{CorvaneSDK.RedBag.Gold}";
        return body;
    }

    private static ParamMap AccountFields(UserInfo user)
    {
        (string Key, string? Value)[] fields =
        [
            ("Head", user.userIcon),
            ("Name", user.userName),
            ("VuveId", user.vuveID),
            ("unionID", user.unionID),
            ("ht_uid", user.Ht_UID),
            ("qqq", user.qqq),
        ];
        var body = new ParamMap();
        // A field with no value is left out of the form, because an empty text is what a logout
        // sends.
        foreach (var (key, value) in fields.Where(entry => !string.IsNullOrEmpty(entry.Value)))
        {
            body[key] = value;
        }

        return body;
    }

    private static ParamMap LogoutFields(UserInfo user) => new()
    {
        ["Lv"] = "1",
        ["Head"] = "",
        ["Name"] = user.userName,
        ["VuveId"] = "",
        ["unionID"] = "",
        ["ht_uid"] = "",
        ["qqq"] = "",
    };
}
