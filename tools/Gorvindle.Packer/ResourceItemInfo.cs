using System.Security.Cryptography;

namespace Gorvindle.Packer;

/// <summary>What the resource index says about one file.</summary>
internal sealed class ResourceItemInfo
{
    public ResourceItemInfo(string sources, string file)
    {
        var path = Path.GetRelativePath(sources, file).Replace('\\', '/');
        var steps = path.Split('/');
        var bytes = File.ReadAllBytes(file);
        var type = Path.GetExtension(path) switch
        {
            ".svg" => "Sprite",
            ".json" when steps[0] == "tables" => "DataAsset",
            _ => "TextAsset",
        };

        id = Path.GetFileNameWithoutExtension(path).Replace('-', '_');
        FolderId = string.Join('_', ["Abinside", type, .. steps[1..^1]]);
        Columns = new()
        {
            ["type"] = type,
            ["id"] = id,
            ["path"] = "/" + path,
            ["loadPath"] = Path.ChangeExtension(path, null),
            ["size"] = $"{bytes.Length}",
            ["version"] = Convert.ToHexStringLower(MD5.HashData(bytes)),
            ["AssetBundleName"] = steps[^2],
            ["atlas"] = "",
        };
    }

    public string id { get; }

    /// <summary>The file's group: its kind, then its folders below art/, tables/ or stages/.</summary>
    public string FolderId { get; }

    public OrderedDictionary<string, string> Columns { get; }

    /// <summary>Whether the engine can load such a file.</summary>
    public static bool IsIndexed(string file) => Path.GetExtension(file) is ".svg" or ".json" or ".txt" or ".csv";
}
