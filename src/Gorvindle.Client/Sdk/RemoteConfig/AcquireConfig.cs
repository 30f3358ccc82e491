using System.Text.Json;

namespace Gorvindle.Client.Sdk;

/// <summary>Owns the configuration store and fills its layers.</summary>
public sealed partial class AcquireConfig
{
    private const string BuiltInPath = "Corvane/Config/AndroidConfig";

    public ConfigData Config { get; } = new();

    public bool IsReady => Config is not null;

    /// <summary>Fills the layers that need no network: the built-in one, then the cached one.</summary>
    public void execLocal()
    {
        _fillNativeConfig();
        _fillCacheConfig();
    }

    /// <summary>Points mode, until the next remote copy arrives.</summary>
    public void inGetConfigOpenScoreModel() => SetMode(isCash: false);

    /// <summary>Cash mode, until the next remote copy arrives.</summary>
    public void OpenRedBagModel() => SetMode(isCash: true);

    public void onUpdateMainHost(string? host)
    {
        if (host is not null)
        {
            Constants.MainHost = host;
        }
    }

    private void SetMode(bool isCash)
    {
        Config.ManuallySetConf("IsOpenRedBag", isCash ? 1 : 0);
        Config.ManuallySetConf("isScoreModel", isCash ? 0 : 1);
    }

    private void _fillNativeConfig()
    {
        CommFun.Log("Reading the built-in configuration");
        try
        {
            var file = LoadMgr.ins.loadJson(BuiltInPath) ?? throw new JsonException($"{BuiltInPath} is missing.");
            if (Json.Parse(file.Text).ToJsonObject()?["data"].ToText() is { Length: > 0 } data)
            {
                var layer = Json.Parse(CommFun.Base64Decode(data)).ToJsonObject();
                Config.SetLocal(layer ?? throw new JsonException("The configuration is null."));
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            CommFun.OnError(SdkError.Parse, "解析本地配置错误!" + exception.Message);
        }
    }

    private void _fillCacheConfig()
    {
        try
        {
            if (ConfigCache.Load() is { } cached)
            {
                // A notice is shown only in the run that fetched it.
                cached.Remove("NotifyMsg");
                Config.SetLastCache(cached);
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            CommFun.OnError(SdkError.Parse, "解析缓存配置错误!" + exception.Message);
            CorvaneSDK.Report.SubmitEvent("pb_parsecfg_err", "ErrMsg", exception.Message);
        }

        KeepDevelopHost();
        onUpdateMainHost(Config.ServerAddr);
    }

    private void KeepDevelopHost()
    {
        if (CvAppConfig.Ins.IsDevelop)
        {
            Config.ManuallySetConf("ServerAddr", Constants.MainHostTest);
        }
    }
}
