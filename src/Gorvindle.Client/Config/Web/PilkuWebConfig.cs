/*
 * Holds the tuning entries by id and counts the pushes that arrive for them. The defaults are read
 * from a shipped JSON file when the component is created; on waking, each entry takes its stored
 * copy or default, enters the static table and subscribes to a command made of the Config prefix
 * and its id. When the number of pushes reaches the number of entries, the loading-finished events
 * go out. The static readers get their texts from the table through TextOf and Records.
 */
namespace Gorvindle.Client.Config;

/// <summary>The registry of tuning entries that the game server can push; it must wake before any is read.</summary>
public sealed partial class PilkuWebConfig : Component
{
    public const string Config = "PilkuWebConfig";
    public const string LoadingFinish = "PilkuWebConfigLoadingFinish";

    private const string DefaultsFile = "config/web.json";

    public static Dictionary<string, WebInfo> dic { get; } = [];

    /// <summary>Every entry has been pushed, or the loading screen has stopped waiting for that.</summary>
    public static bool isFinish { get; set; }

    public List<WebInfo> m_AllInfo { get; set; } = ReadDefaults();

    public int ConfigLength { get; private set; }

    public int FinishConfigLength { get; private set; }

    /// <summary>
    /// The value must already be written to the entry when its command is sent, as this only counts
    /// and logs. The test is for equality, so the events go out at the exact match and pushes
    /// beyond it announce nothing.
    /// </summary>
    public void CallBackIsRealName(object? obj)
    {
        var info = obj as WebInfo;
        FinishConfigLength++;
        MyDebug.LogGreen($"{FinishConfigLength}   {info?.id} ===>       {info?.newInfo}");
        if (FinishConfigLength == ConfigLength)
        {
            MyDebug.LogCyan("网页配置加载完毕");
            isFinish = true;
            DispathMethod.dispathEvent(LoadingFinish);
            DispathMethod.dispathEvent("refreshConfig");
        }
    }

    protected override void WhenWoken()
    {
        foreach (var info in m_AllInfo)
        {
            // Init fills newInfo, so it comes before the entry is put where readers can find it.
            info.Init();
            dic[info.id] = info;
            ConfigLength++;
            DispathMethod.registerEvent(Config + info.id, CallBackIsRealName);
        }

        MyDebug.Log("ConfigLength : " + ConfigLength);
    }

    /// <summary>
    /// A missing file throws while the component is being built, before anything is registered.
    /// JSON that is not an object gives no entries, and a value without a text becomes the empty
    /// default.
    /// </summary>
    private static List<WebInfo> ReadDefaults()
    {
        var text = ShippedFiles.ReadText(DefaultsFile) ?? throw new FileNotFoundException(DefaultsFile);
        var entries = Json.Parse(text).ToJsonObject() ?? [];
        return [.. entries.Select(entry => new WebInfo { id = entry.Key, LocalConfig = entry.Value.ToText() ?? "" })];
    }

    /// <summary>
    /// Gives the empty text for an unknown id, so parsers need no null check.
    /// </summary>
    private static string TextOf(string id) => dic.GetValueOrDefault(id)?.newInfo ?? "";

    private static List<T> Records<T>(string id, int fieldCount, Func<int, string, T> make) =>
        RecordFields.ParseList(TextOf(id), fieldCount, make);
}
