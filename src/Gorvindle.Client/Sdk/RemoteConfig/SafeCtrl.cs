namespace Gorvindle.Client.Sdk;

/// <summary>Carries out the control block that the SDK server may attach to any reply.</summary>
public static class SafeCtrl
{
    private const string Close = "1", ForceUpdate = "2", Refetch = "3", Override = "4";

    public static void Listen() => EventMgr.ins.register(EVENT_KEY.SAFE_CTRL, onSafeCtrl, null);

    private static void onSafeCtrl(EventParam? p)
    {
        if (p?.p1 is not JsonObject block || (block["c"] as JsonValue).ToText() is not { Length: > 0 } command)
        {
            return;
        }

        CommFun.Log($"执行命令:{command} | {AcquireConfig.WithoutSecrets(block, "kv")}");
        switch (command)
        {
            case Close:
                CommFun.ForceClose();
                break;
            case ForceUpdate:
                UIMgr.ins.ShowForceUpdateView();
                break;
            case Refetch:
                FetchUnlessCurrent((block["cv"] as JsonValue).ToText());
                break;
            case Override when block["kv"] is JsonObject values && CorvaneSDK.Config is { } config:
                OverrideValues(config, values);
                break;
        }
    }

    private static void FetchUnlessCurrent(string? version)
    {
        if (CorvaneSDK.Config is { IsLoading: false, Version.Length: > 0 } config && config.Version != version)
        {
            CommFun.Log(":::::" + config.Version);
            RuntimeData.IsSafeCtrlUpdate = true;
            CorvaneSDK.ReqConfig(null);
        }
    }

    private static void OverrideValues(ConfigData config, JsonObject values)
    {
        foreach (var (key, value) in values)
        {
            // Set first: that is what tells the log which values to mask.
            config.ManuallySetConf(key, value);
            CommFun.Log($"动态更新配置:{key}|{value}");
        }

        if (config.ServerAddr is { Length: > 0 } host)
        {
            Constants.MainHost = host;
        }

        EventMgr.ins.send(EVENT_KEY.INIT_OVER, new EventParam(1));
    }
}
