namespace Gorvindle.Client.Config;

/// <summary>Where a web-configuration entry's current value came from.</summary>
public enum WebInfoType
{
    Local,
    Cache,
    Web,
}

/// <summary>One web-configuration entry: its built-in default, and the text that a server last pushed for it.</summary>
public sealed class WebInfo
{
    public required string id { get; init; }

    public WebInfoType type { get; private set; }

    public string newInfo { get; private set; } = "";

    public string LocalConfig { get; init; } = "";

    public bool isCache
    {
        get => LocalData.GetBool(CacheMarkKey);
        set => LocalData.SetBool(CacheMarkKey, value);
    }

    /// <summary>The stored copy or else the default. Writing keeps a pushed value, for later runs too.</summary>
    public string WebConfig
    {
        get => Preferences.Has(TextKey) ? LocalData.GetString(TextKey, LocalConfig) : LocalConfig;
        set
        {
            isCache = true;
            type = WebInfoType.Web;
            LocalData.SetString(TextKey, value);
            newInfo = WebConfig;
        }
    }

    private string TextKey => PilkuWebConfig.Config + id;

    private string CacheMarkKey => PilkuWebConfig.Config + "isCache" + id;

    public void Init()
    {
        type = isCache ? WebInfoType.Cache : WebInfoType.Local;
        newInfo = WebConfig;
    }

    public string GetInfo() => newInfo;
}
