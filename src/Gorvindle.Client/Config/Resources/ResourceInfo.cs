namespace Gorvindle.Client.Config;

/// <summary>The resource index as a table asset.</summary>
public sealed class Resource : Table<ResourceInfo>;

/// <summary>One row of the resource index: where the asset of an id lies, and of what kind it is.</summary>
public sealed class ResourceInfo
{
    /// <summary>The rows by lower-cased id; empty until the first <see cref="GetId"/>.</summary>
    public static Dictionary<string, ResourceInfo> ListDic { get; private set; } = [];

    public static bool isReslove { get; private set; }

    public string id { get; init; } = "";

    /// <summary>The name of a <see cref="ResourceType"/>.</summary>
    public string type { get; init; } = "";

    public string path { get; init; } = "";

    public string loadPath { get; init; } = "";

    public string size { get; init; } = "";

    public string version { get; init; } = "";

    public string AssetBundleName { get; init; } = "";

    public string atlas { get; init; } = "";

    /// <summary>The id must be given in lower case.</summary>
    public static ResourceInfo? GetId(string id)
    {
        if (!isReslove)
        {
            var table = Assets.Load<Resource>(nameof(Resource))
                ?? throw new InvalidOperationException("There is no resource index: register the game's assets first.");
            foreach (var row in table.m_sheet1)
            {
                ListDic[row.id.ToLowerInvariant()] = row;
            }

            isReslove = true;
        }

        return ListDic.GetValueOrDefault(id);
    }
}
