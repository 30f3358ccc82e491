/*
 * Fills one dictionary from the lines of the "Resources" configuration when the singleton wakes,
 * and the static methods then answer from it by exact, case-sensitive id.
 */
namespace Gorvindle.Client.Config;

/// <summary>Reads the resource index by ids as they are written, and loads assets without keeping them.</summary>
public sealed class InitResourceTxt : Singleton<InitResourceTxt>
{
    public const string Const_Resources = "Resources";

    private readonly Dictionary<string, OrderedDictionary<string, string>> DataInfo = [];

    /// <summary>
    /// An unknown id gives a new empty dictionary, not null, so Static_ResourcesLoad can go
    /// straight to the key look-up.
    /// </summary>
    public static OrderedDictionary<string, string> Static_GetInfo(string itemPath) =>
        Instance.DataInfo.GetValueOrDefault(itemPath) ?? [];

    public static object? Static_ResourcesLoad(string itemPath) =>
        Static_GetInfo(itemPath).TryGetValue("loadPath", out var loadPath) ? Assets.Load(loadPath) : null;

    protected override void WhenWoken()
    {
        base.WhenWoken();
        foreach (var (id, pairs) in ConfigManager.WithIds(ConfigManager.LinesOf(Const_Resources)))
        {
            // The indexer overwrites, so a repeated id keeps its last pairs.
            DataInfo[id] = pairs;
        }
    }
}
