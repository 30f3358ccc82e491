namespace Gorvindle.Client.UI;

/// <summary>
/// Compares the bundle list that the bundle server publishes with the one kept on the device, fetches what is new or
/// changed, and keeps the list of what was fetched. It runs once, when it starts, wherever a scene carries it.
/// </summary>
public sealed partial class CheakAssetBundleVersion : Component
{
    public const string ServerFile = "AssetBundleVersion.txt";
    public const string LocalFile = "/LocalAssetBundleVersion.txt";

    private const string NeverRead = "2019/8/28 11:12:53";

    /// <summary>What was fetched, in the order of the server's list, and whether it arrived intact.</summary>
    private readonly List<(AssetBundleInfo Record, bool IsFetched)> _fetches = [];

    public static CheakAssetBundleVersion? Instance { get; private set; }

    public Slider? m_slider { get; set; }

    public Label? m_label { get; set; }

    /// <summary>Set once the server's list has been read.</summary>
    public bool isSucceed { get; private set; }

    public string SeverAssetBundleVersion { get; private set; } = NeverRead;

    public string LocalAssetBundleVersion { get; private set; } = NeverRead;

    public OrderedDictionary<string, AssetBundleInfo> SeverAssetBundleInfo { get; private set; } = [];

    public OrderedDictionary<string, AssetBundleInfo> LocalAssetBundleInfo { get; private set; } = [];

    /// <summary>Downloads still running.</summary>
    public int AllDownLoadFlag { get; private set; }

    public long totalSize { get; private set; }

    public long downloadSize { get; private set; }

    /// <summary>Whether this run has come to its end, whatever the outcome.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The version under which the device keeps a bundle; 1 for one that it does not know.</summary>
    public static uint Static_GetAssetBundleVersion(string id)
    {
        if (!Instance.IsAlive() || !Instance.LocalAssetBundleInfo.TryGetValue(id, out var record))
        {
            return 1;
        }

        Log.Info($"资源名称 {id}__ 热更新版本  {record.version}");
        return record.version;
    }

    protected override void WhenWoken() => Instance = this;

    protected override void WhenStarted() => StartRoutine(RequestAssetBundle(Complete));

    protected override void WhenDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
