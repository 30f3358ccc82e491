using System.Text.Json;

namespace Gorvindle.Client.Sdk;

public sealed partial class AcquireConfig
{
    /// <summary>Counted over the whole run: once they are spent, a fetch ends at its first failure.</summary>
    private const int MostTries = 4;

    private static readonly string[] VersionKeys = ["CfgVersion", "iosHeadVersion", "andHeadVerion"];
    private static readonly string[] OffInForcedPointsMode =
        ["IsOpenVideoAds", "IsOpenMH", "IsSkipVideoAds", "IsOpenFirstRedbag"];

    private Action<ConfigData>? onComplete;
    private bool _isRequesting;
    private int _tryCounter;

    public void init() => exe();

    /// <summary>Fetches the configuration. A call during a fetch sends nothing, and ends with that fetch.</summary>
    public void exe(Action<ConfigData>? cb = null)
    {
        onComplete += cb;
        Config.IsLoading = true;
        if (_isRequesting)
        {
            CommFun.Log("【配置拉取中,请稍后.....】");
            return;
        }

        _isRequesting = true;
        CorvaneSDK.ReportMilestone("pb_dl_qd_getcfg_start");
        CommHttpCom.ins.get(AcquireConfigMakeUrl.exe(), onResp);
        _tryCounter++;
    }

    /// <summary>A message as it may be logged: without its signature, or the keys among its values.</summary>
    internal static string WithoutSecrets(JsonObject message, string valuesField)
    {
        var copy = message.DeepClone().AsObject();
        copy.Remove("s");
        if (copy[valuesField] is JsonObject values)
        {
            values.Remove("VerifyKey");
            values.Remove("sb");
            values.Remove("TxAD");
        }

        return Json.Write(copy);
    }

    private static bool IsSigned(JsonObject config, string? signature)
    {
        var values = new ParamMap();
        foreach (var (key, value) in config)
        {
            if (value is JsonValue)
            {
                values[key] = value.ToText();
            }
        }

        return signature == ParamMaker.makeVerifyString(values);
    }

    private void onResp(string? err, JsonObject? data)
    {
        _isRequesting = false;
        var answer = data is null ? new Answer(Failure: "通信错误。" + err) : handleResp(data);
        if (answer.Config is null && _tryCounter < MostTries)
        {
            CommFun.Log($"Asking for the configuration again. {answer.Failure}");
            exe();
            return;
        }

        if (answer.Failure is not null)
        {
            CommFun.OnError(SdkError.ConfigLoad, "加载配置错误 : " + answer.Failure);
        }

        (var completed, onComplete) = (onComplete, null);
        onUpdate(answer);
        completed?.Invoke(Config);
    }

    private static Answer handleResp(JsonObject data)
    {
        CommFun.Log(WithoutSecrets(data, "config"));
        try
        {
            // The signature vouches for this reply, so it may leave its result out.
            if (Read("result") != 0)
            {
                return new Answer(Failure: "请求出错。");
            }

            DataTimeHelper.ServerTime = Read("servertime");
            return new Answer(data["config"].ToJsonObject(), data["s"].ToText(), ForcesPoints: Read("sbsh") == 1);
        }
        catch (JsonException exception)
        {
            CommFun.OnError(SdkError.Parse, "解析远程配置错误!" + exception.Message);
            return new Answer();
        }

        int Read(string key) => data[key]?.ToInt() ?? 0;
    }

    private void onUpdate(Answer answer)
    {
        CorvaneSDK.ReportMilestone("pb_fill_cfg_update");
        Config.IsLoading = false;
        var app = CvAppConfig.Ins;
        if (!TryAccept(answer) && app.Channel == "AppStore" && DataTimeHelper.CurrentTime() < app.CurrentSafeTime)
        {
            inGetConfigOpenScoreModel();
        }

        KeepDevelopHost();
        CorvaneSDK.ReportMilestone("pb_net_cfg_end");
        CorvaneSDK.OnConfigUpdate();
        EventMgr.ins.send(EVENT_KEY.CONFIG_UPDATE);
    }

    private bool TryAccept(Answer answer)
    {
        if (answer.Config is not { } config)
        {
            return false;
        }

        if (!IsSigned(config, answer.Signature))
        {
            CommFun.OnError(SdkError.Config, "签名有问题");
            return false;
        }

        if (Text("ServerAddr") is not { } host)
        {
            foreach (var key in VersionKeys.Where(key => Text(key) is not null))
            {
                Config.ManuallySetConf(key, Text(key));
            }

            return false;
        }

        Config.SetRemote(config);
        ConfigCache.Save(config);
        onUpdateMainHost(host);
        if (answer.ForcesPoints)
        {
            inGetConfigOpenScoreModel();
            Array.ForEach(OffInForcedPointsMode, key => Config.ManuallySetConf(key, 0));
        }

        return true;

        string? Text(string key) => (config[key] as JsonValue).ToText() is { Length: > 0 } text ? text : null;
    }

    private sealed record Answer(
        JsonObject? Config = null, string? Signature = null, bool ForcesPoints = false, string? Failure = null);
}
