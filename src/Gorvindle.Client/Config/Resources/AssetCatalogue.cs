using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gorvindle.Client.Config;

/// <summary>Declares code-made assets to the engine and adds their ids to the index that the build made.</summary>
public sealed class AssetCatalogue
{
    private static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly List<ResourceInfo> _rows = [];

    /// <summary>Reads a shipped JSON file, named without its ending. A key that the type lacks is an error.</summary>
    public static T? ReadJson<T>(string path)
        where T : class =>
        ShippedFiles.ReadText(path + ".json") is { } text ? FromJson<T>(text) : null;

    /// <summary>A data asset from JSON text, read as shipped files are.</summary>
    public static T? FromJson<T>(string text)
        where T : class => JsonSerializer.Deserialize<T>(text, Reading);

    /// <summary>A template, under its own name.</summary>
    public void Template(Template template, string folder = ResourceFolder.Abinside_Templates) =>
        Add(template.Name, ResourceType.Templates, folder, () => template);

    public void Picture(string id, Picture picture, string folder = ResourceFolder.Abinside_Sprite) =>
        Add(id, ResourceType.Sprite, folder, () => picture);

    /// <summary>The file tables/ID.json as a data asset; the id defaults to the type's name.</summary>
    public void Json<T>(string? id = null)
        where T : class => Data(id ?? typeof(T).Name, () => ReadJson<T>($"tables/{id ?? typeof(T).Name}"));

    public void Data(string id, Func<object?> make, string folder = ResourceFolder.Abinside_DataAsset) =>
        Add(id, ResourceType.DataAsset, folder, make);

    /// <summary>An asset of any kind, made on its first load. It replaces a shipped file of the same id.</summary>
    public void Add(string id, ResourceType kind, string folder, Func<object?> make)
    {
        var row = new ResourceInfo { id = id, type = $"{kind}", loadPath = $"{folder}/{id}", AssetBundleName = folder };
        _rows.Add(row);
        Assets.Register(row.loadPath, make);
    }

    /// <summary>Puts the catalogue's ids into all three forms of the index.</summary>
    public void Publish()
    {
        Assets.Register(nameof(Resource), () => new Resource
        {
            m_sheet1 = [.. ReadJson<Resource>(nameof(Resource))?.m_sheet1 ?? [], .. _rows],
        });
        Extend(InitResourceTxt.Const_Resources, shipped => [.. shipped, .. _rows.Select(IndexLine)]);
        Extend(ConfigManager.FolderIndex, FolderLines);
    }

    private static void Extend(string index, Func<string[], IEnumerable<string>> lines) => Assets.Register(
        index,
        () => ShippedFiles.ReadText(index + ".txt") is { } text
            ? new TextAsset(string.Join('\n', lines(text.Split('\n'))))
            : null);

    private static string IndexLine(ResourceInfo row) => CommonFunction.DictionaryToString(
        JsonSerializer.SerializeToElement(row).Deserialize<OrderedDictionary<string, string>>());

    private IEnumerable<string> FolderLines(string[] shipped) => ConfigManager.WithIds(shipped)
        .SelectMany(line => new ResolveResourcesFolderTxt(line.Pairs).ItemName.Select(id => (Folder: line.Id, Id: id)))
        .Concat(_rows.Select(row => (Folder: row.AssetBundleName, Id: row.id)))
        .Distinct()
        .GroupBy(item => item.Folder, item => item.Id)
        .Select(ids => CommonFunction.DictionaryToString([new("id", ids.Key), new("ItemName", string.Join(',', ids))]));
}
