using System.Text;

namespace Gorvindle.Packer;

/// <summary>Derives the wrapped, scrambled and index files of the game from their readable sources.</summary>
public static class ResourcePack
{
    internal const string ConfigFolder = "Corvane/Config";

    /// <summary>Each file's text by its path. The client's Packing.targets lists the same paths.</summary>
    public static Dictionary<string, string> Derive(string sources, byte textKey)
    {
        var config = SourceEntry.ReadAll(Path.Combine(sources, "config", "sdk"));
        var texts = SourceEntry.ReadAll(Path.Combine(sources, "texts"));
        return new(
        [
            new($"{ConfigFolder}/AndroidConfig.json", Wrap(config.Select(entry => (entry.Key, entry.Value)))),
            new($"{ConfigFolder}/TextKey.txt", $"{textKey}"),
            .. new TextFiles(texts, "cn", textKey).Derive(),
            .. new TextFiles(texts, "en", textKey).Derive(),
            .. IndexFiles.Derive(sources),
        ]);
    }

    internal static string Wrap(IEnumerable<(string Key, JsonNode? Value)> entries)
    {
        var content = new JsonObject(entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value?.DeepClone())));
        return $$"""{"data":"{{Base64(content.ToJsonString())}}"}""";
    }

    internal static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
}
