/*
 * Loads the text index of resources and the folder groups into dictionaries, which the static
 * methods then query through the singleton. InitConfigManager must run first: it reads both
 * indexes at once and starts a coroutine for the bundle dependencies. Both indexes share LinesOf
 * and WithIds, which split an asset into lines and keep those with an id. A missing index stops
 * start-up with an exception, whereas an unknown name in a lookup gives an empty result.
 */
namespace Gorvindle.Client.Config;

/// <summary>Reads the resource index and its folder groups at start-up, and answers questions about them.</summary>
public sealed partial class ConfigManager : Singleton<ConfigManager>
{
    internal const string FolderIndex = "ResourcesFolder";

    private readonly Dictionary<string, OrderedDictionary<string, string>> ResourcesTxt = [];
    private readonly Dictionary<string, string[]> ABDependencies = [];
    private readonly Dictionary<string, ResolveResourcesFolderTxt> ResourcesFolderTxt = [];

    /// <summary>
    /// A known folder returns the stored list itself, so a caller that changes it changes the
    /// index.
    /// </summary>
    public static List<string> GetResourcesFolderByName(string name) =>
        Instance.ResourcesFolderTxt.GetValueOrDefault(name)?.ItemName ?? [];

    public static string[] GetDependenciesByItem(string? item) =>
        item is null ? [] : Instance.ABDependencies.GetValueOrDefault(item, []);

    /// <summary>The id must be given in lower case.</summary>
    public static OrderedDictionary<string, string> GetResourcesTxtByName(string name) =>
        Instance.ResourcesTxt.GetValueOrDefault(name) ?? [];

    public static List<string> GetAllResourcesFormName() => [.. Instance.ResourcesTxt.Keys];

    public void InitConfigManager()
    {
        LoadResourcesTxt();
        LoadResourcesFolderTxt();
        // In bundle mode the dependencies are filled in a frame later; until then
        // GetDependenciesByItem answers with an empty array.
        LaunchScript.MyStartCoroutine(LoadABDependencies());
    }

    public void LoadResourcesTxt()
    {
        var lines = LinesOf(InitResourceTxt.Const_Resources);
        // The first line is a header for LoadVo, not a resource, so added lines must go after it.
        LoadVo.ResolveResourcesTxt(lines[0]);
        foreach (var (id, pairs) in WithIds(lines.Skip(1)))
        {
            // Ids that differ only in case share one entry, and the later line wins. Rows that
            // AssetCatalogue appends therefore override shipped ones.
            ResourcesTxt[id.ToLowerInvariant()] = pairs;
        }
    }

    public void LoadResourcesFolderTxt()
    {
        foreach (var (id, pairs) in WithIds(LinesOf(FolderIndex)))
        {
            // Unlike resource ids, folder names keep their case, so lookups must match it exactly.
            ResourcesFolderTxt[id] = new ResolveResourcesFolderTxt(pairs);
        }
    }

    /// <summary>In bundle mode, notes what each bundle needs. They are declared in code: nothing is fetched.</summary>
    public IEnumerator<Wait> LoadABDependencies()
    {
        if (LoadVo.loadMode == LoadMode.Resources)
        {
            yield break;
        }

        yield return Wait.NextFrame;
        foreach (var bundle in Bundle.Declared)
        {
            ABDependencies[bundle] = [.. Bundle.DependenciesOf(bundle)];
        }
    }

    /// <summary>
    /// Even an empty asset yields one empty line, so reading the first line cannot fail.
    /// </summary>
    internal static string[] LinesOf(string asset) =>
        Assets.Load<TextAsset>(asset)?.Text.Split('\n')
        ?? throw new InvalidOperationException($"The resource index \"{asset}\" is missing.");

    /// <summary>
    /// Evaluated lazily: the lines are parsed while the caller loops, and again on each further
    /// loop.
    /// </summary>
    internal static IEnumerable<(string Id, OrderedDictionary<string, string> Pairs)> WithIds(
        IEnumerable<string> lines) =>
        lines.Select(CommonFunction.StringToDictionary)
            .Where(pairs => pairs.ContainsKey("id"))
            .Select(pairs => (pairs["id"], pairs));
}
