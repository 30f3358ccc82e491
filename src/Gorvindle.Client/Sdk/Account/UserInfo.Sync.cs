namespace Gorvindle.Client.Sdk;

public sealed partial class UserInfo
{
    /// <summary>Stored and synced for a player with no nickname, whatever the language, since others see it too.</summary>
    private const string DefaultName = "我";

    /// <summary>Restores the account from the server at start-up, or opens one for a player it does not know.</summary>
    public void SyncUserInfo()
    {
        try
        {
            CorvaneSDK.Report.SubmitEvent("pb_dl_qd_syn_start");
            CorvaneSDK.SyncIns.get(OnPulled);
        }
        catch (Exception exception)
        {
            CommFun.OnError(SdkError.UserSync, exception.Message);
        }
    }

    /// <summary>Stores a JSON record as the account, and tells the server.</summary>
    public void setUserInfo(string data, bool isAppleLogin = false, Action<JsonObject?>? callback = null)
    {
        Storage.setString(LOCALKEY.USER_INFO, data);
        IsAppleLogin = isAppleLogin;
        _parse();
        CorvaneSDK.SyncIns.post(callback, SyncType.Account);
    }

    public void setQQQ(string? qqq, Action<JsonObject?>? callback = null)
    {
        if (!string.IsNullOrEmpty(qqq))
        {
            this.qqq = qqq;
            CorvaneSDK.SyncIns.post(callback, SyncType.Account);
        }
    }

    /// <summary>Takes on the test account that the developer's settings name.</summary>
    public void setTestUserInfo()
    {
        userName = Platform.Settings.Get("TestUserName", "");
        vuveID = Platform.Settings.Get("TestOpenId", "");
        unionID = Platform.Settings.Get("TestUnionId", "");
        userIcon = Platform.Settings.Get("TestUserIcon", "");
        CorvaneSDK.SyncIns.post(null, SyncType.Account);
    }

    /// <summary>Fills the fields from the login service's own form of a user.</summary>
    public void _setIOSValue(JsonObject data) => Take(data, "openid", "unionid", "nickname", "headimgurl");

    private static void ReportSyncEnd() => CorvaneSDK.Report.SubmitEvent("pb_dl_qd_syn_end");

    private void OnPulled(JsonObject? reply)
    {
        var text = reply is null ? "" : LogMask.Apply(Json.Write(reply));
        CommFun.Log($"SyncUserInfo: {text}");
        CorvaneSDK.Report.SubmitEvent("pb_dl_qd_syn_rsp", "rsp", text);
        if (reply is null)
        {
            // The server may well have a record, which a fresh account would overwrite.
            ReportSyncEnd();
        }
        else if (reply.ContainsKey("Name"))
        {
            Restore(reply);
            ReportSyncEnd();
        }
        else
        {
            CommFun.GetRandomNickName(Register);
        }
    }

    private void Restore(JsonObject reply)
    {
        if (CorvaneSDK.Ic == "" && Filled(reply, "ic") is { } code)
        {
            Storage.setString(LOCALKEY.IC, code);
        }

        // Stages that were won without a connection are ahead of the server.
        var level = CommFun.Str2Int(Filled(reply, "Lv") ?? "1");
        Storage.setInt(LOCALKEY.MAX_LEVEL, Math.Max(level, Storage.getInt(LOCALKEY.MAX_LEVEL)));
        EventMgr.ins.send(EVENT_KEY.UPDATE_STEP_PROGRESS);

        // Under its own key the master outlasts the record, which a login replaces.
        pid = Filled(reply, "pid") ?? pid ?? Storage.getString(nameof(pid));
        setUserInfo(Json.Write(new JsonObject
        {
            ["openID"] = Filled(reply, "VuveId") ?? "",
            ["unionID"] = unionID ?? "",
            ["userIcon"] = Filled(reply, "Head") ?? "",
            ["userName"] = Filled(reply, "Name") ?? "",
            ["wdb"] = Filled(reply, "wdb") ?? "",
            ["pid"] = Filled(reply, "pid") ?? "",
            ["qqq"] = Filled(reply, "qqq") ?? "",
        }));

        // The record brought the piggy bank's balance, which an open piggy bank shows at once.
        EventMgr.ins.send(EVENT_KEY.UPDATE_CQG);
        CorvaneSDK.InitStepData();
        Storage.setInt(LOCALKEY.REMOTE_REG_TIME_MS, (int)(CommFun.Str2Int64(Filled(reply, "regTime")) / 1000));
    }

    private void Register(string? nickname)
    {
        CorvaneSDK.Report.SubmitEvent("syn_nickname_rsp");
        var record = Storage.getObject(LOCALKEY.USER_INFO) ?? [];
        record["userName"] = string.IsNullOrEmpty(nickname) ? DefaultName : nickname;
        setUserInfo(Json.Write(record), callback: _ => CorvaneSDK.SyncIns.requestIC());
        ReportSyncEnd();
    }
}
