namespace Gorvindle.Client.Config;

/// <summary>The developer switches, read once from the asset "ConfigDev".</summary>
public sealed class ConfigDev
{
    private static bool isReady;
    private static ConfigDev? Instance;

    /// <summary>Null when the asset is missing; the look-up is not tried again.</summary>
    public static ConfigDev? i
    {
        get
        {
            if (!isReady)
            {
                isReady = true;
                Instance = LoadManager.LoadDataAsset<ConfigDev>(ResourceId.ConfigDev);
            }

            return Instance;
        }
    }

    public bool IsClear { get; set; }

    /// <summary>Lets <see cref="MyDebug"/> print.</summary>
    public bool isLog { get; set; }

    public bool isShowFPS { get; set; }

    /// <summary>Allows the test shortcuts of the host's rewarded video.</summary>
    public bool IsShowTest { get; set; }
}
