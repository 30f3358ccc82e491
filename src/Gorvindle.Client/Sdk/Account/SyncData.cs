namespace Gorvindle.Client.Sdk;

/// <summary>Mirrors the account and the withdraw ladder on the SDK server. A failure is answered with null.</summary>
public sealed class SyncData
{
    private const string StepPath = "step_status";

    public void get(Action<JsonObject?>? callback) =>
        CommHttpCom.ins.get(SyncMakeUrl.make(SyncMakeUrl.Pull).url, Answering(callback));

    /// <summary>Pushes one <see cref="SyncType"/>. Nothing repeats a push, and a later one may overtake it.</summary>
    public void post(Action<JsonObject?>? callback, int type)
    {
        var body = SyncMakeUrl.makeBody(type);
        var url = SyncMakeUrl.make(SyncMakeUrl.Push, body).url;
        CommFun.Log($"SyncData push: {LogMask.Apply(url)}");
        CommHttpCom.ins.post(url, body.ToForm(), Answering(callback));
    }

    /// <summary>Stores the invite code, or hands it to the callback instead. A failed pull never answers.</summary>
    public void requestIC(Action<string>? callback = null) => get(reply =>
    {
        if (reply is null)
        {
            return;
        }

        var code = reply["ic"]?.ToString() ?? "";
        if (callback is not null)
        {
            callback(code);
        }
        else if (code != "")
        {
            Storage.setString(LOCALKEY.IC, code);
        }
    });

    public void getStepStatus(StepStateData stepData, Action<StepStateData?>? cb = null) =>
        CommHttpCom.ins.get(CommFun.GetHost(StepPath) + ParamMaker.make().urlParam, Answering(reply =>
        {
            if (reply is not null)
            {
                stepData.updateRemoteData(reply);
            }

            cb?.Invoke(reply is null ? null : stepData);
        }));

    /// <summary>Tells the server that this rung has been withdrawn.</summary>
    public void postStepStatus(Action<JsonObject?>? callback, int step)
    {
        var body = new ParamMap
        {
            ["id"] = UserInfo.ins.userID,
            ["VuveId"] = UserInfo.ins.vuveID,
            ["appid"] = Constants.AppID,
            ["msg_id"] = $"{CommFun.nextSid()}",
            ["step"] = $"{step}",
        };
        var url = CommFun.GetHost(StepPath) + ParamMaker.make(null, body).urlParam;
        CommHttpCom.ins.post(url, body.ToForm(), Answering(callback));
    }

    private static CommHttpCom.Callback Answering(Action<JsonObject?>? callback) => (err, reply) =>
    {
        var accepted = onResp(err, reply);
        callback?.Invoke(accepted);
    };

    private static JsonObject? onResp(string? err, JsonObject? reply)
    {
        if (CommHttpCom.IsSuccess(reply))
        {
            return reply;
        }

        CommFun.Log($"SyncData failed: {err ?? $"result {reply?["result"]}"}");
        return null;
    }
}
