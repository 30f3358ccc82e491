namespace Gorvindle.Engine;

/// <summary>The contents of a shipped text file.</summary>
public sealed record TextAsset(string Text);

/// <summary>
/// Finds assets by path: first among those that the game registered (templates, tables, settings), then among the
/// shipped files, whose paths are given without their ending.
/// </summary>
public static class Assets
{
    private static readonly string[] TextEndings = [".json", ".txt", ".csv"];

    private static Dictionary<string, Lazy<object?>> Registered => World.Current.Library.Assets;

    /// <summary>
    /// Declares an asset that is made on its first load. A later registration replaces an earlier one.
    /// </summary>
    public static void Register(string path, Func<object?> make) => Registered[path] = new Lazy<object?>(make);

    /// <summary>Declares templates as "<paramref name="folder"/>/name".</summary>
    public static void Register(string folder, IEnumerable<Template> templates)
    {
        foreach (var template in templates)
        {
            Register($"{folder}/{template.Name}", () => template);
        }
    }

    /// <summary>Null when nothing is at that path.</summary>
    public static object? Load(string path)
    {
        if (Registered.TryGetValue(path, out var asset))
        {
            return asset.Value;
        }

        var texts = TextEndings.Select(ending => ShippedFiles.ReadText(path + ending));
        if (texts.OfType<string>().FirstOrDefault() is { } text)
        {
            return new TextAsset(text);
        }

        return ShippedFiles.Locate(path + VectorPicture.Ending) is null ? SoundClip.Load(path) : Picture.Asset(path);
    }

    /// <summary>Null when nothing, or something of another kind, is at that path.</summary>
    public static T? Load<T>(string path)
        where T : class => Load(path) as T;

    /// <summary>The paths of the shipped files in a folder, in order; none when there is no such folder.</summary>
    public static List<string> PathsIn(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(ShippedFiles.Root, folder));
        var files = directory.Exists ? directory.GetFiles() : [];
        var names = files.Select(file => Path.ChangeExtension(file.Name, null));
        return [.. names.Order(StringComparer.Ordinal).Select(name => $"{folder}/{name}")];
    }

    /// <summary>Loads in the next frame. The handle holds the asset until it is released.</summary>
    public static async Task<AssetHandle<T>> LoadAsync<T>(string path)
        where T : class
    {
        await Task.Yield();
        return new AssetHandle<T>(Load<T>(path));
    }
}

/// <summary>The assets and bundles that a world's game has declared.</summary>
internal sealed class AssetLibrary
{
    public Dictionary<string, Lazy<object?>> Assets { get; } = [];

    public Dictionary<string, Func<IEnumerable<Template>>> Bundles { get; } = [];

    public Dictionary<string, string[]> Dependencies { get; } = [];
}
