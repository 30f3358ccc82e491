namespace Gorvindle.Client.Config;

/// <summary>The settings of the second game server, and the identity that it has given the player.</summary>
public sealed partial class ConfigPilku
{
    private const string Loopback = "http://127.0.0.1:8080/";

    private static bool isReady;
    private static ConfigPilku? Instance;

    /// <summary>Null when the asset is missing; the look-up is not tried again.</summary>
    public static ConfigPilku? i
    {
        get
        {
            if (!isReady)
            {
                isReady = true;
                Instance = LoadManager.LoadDataAsset<ConfigPilku>(nameof(ConfigPilku));
            }

            return Instance;
        }
    }

    public bool isNeed { get; set; } = true;

    public PilkuUrl urlType { get; set; } = PilkuUrl.http_main_server;

    public string gameName { get; set; } = "Gorvindle";

    public int code { get; set; } = 2;

    public string wechatOpenid { get; set; } = "";

    public string urlLevelData => Address("levelData");

    public string urlUser => Address("user");

    public string urlGetLevelData => Address("levelData/getResult");

    public string urlGetUser => Address("user/getResult");

    /// <summary>The caller puts the configuration's name in place of "{0}".</summary>
    public string WebConfig => Address("SerConfig/getSerConfigByName?CName={0}&region=&chaanel=&GameName=" + gameName);

    public string Address(string path) => urlType switch
    {
        PilkuUrl.http_dev_server => $"{Platform.Settings.Get("PilkuHostTest", Loopback).TrimEnd('/')}/{path}",
        PilkuUrl.http_main_server => $"{Platform.Settings.Get("PilkuHost", Loopback).TrimEnd('/')}/{path}",
        _ => path,
    };
}
