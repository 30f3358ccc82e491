namespace Gorvindle.Engine;

/// <summary>Declares, loads and unloads scenes, and finds active objects across them.</summary>
public static class Scenes
{
    /// <summary>Where new root nodes go.</summary>
    public static Scene Active => Set.Active;

    /// <summary>The declared scenes; a scene's place in this list is its build index.</summary>
    public static IReadOnlyList<string> Names => Set.Definitions.Keys;

    private static SceneSet Set => World.Current.Scenes;

    public static void Define(string name, Action<Scene> build) => Set.Definitions.Add(name, build);

    public static bool IsLoaded(string name) => Set.Loaded.Exists(scene => scene.Name == name);

    /// <summary>Replaces every scene with this one at once. This is how a game gets its first scene.</summary>
    public static void Open(string name) => Set.Load(name, replaceOthers: true);

    /// <summary>Replaces every scene with this one, in the next frame.</summary>
    public static SceneChange Load(string name) => Set.Enqueue(name, () => Set.Load(name, replaceOthers: true));

    /// <summary>Loads a scene beside the others, in the next frame.</summary>
    public static SceneChange LoadAdditive(string name) =>
        Set.Enqueue(name, () => Set.Load(name, replaceOthers: false));

    /// <summary>Unloads a scene in the next frame, if it is loaded then.</summary>
    public static SceneChange Unload(string name) => Set.Enqueue(name, () =>
    {
        if (Set.Loaded.Find(scene => scene.Name == name) is { } scene)
        {
            Set.Unload(scene);
        }
    });

    /// <summary>The first active node of that name, or at that "/" path. A leading "/" starts at a root.</summary>
    public static Node? Find(string path)
    {
        var names = path.TrimStart('/').Split('/');
        var found = (path.StartsWith('/') ? Set.Roots : ActiveNodes()).Where(node => node.Name == names[0]);
        foreach (var name in names.Skip(1))
        {
            found = found.SelectMany(node => node.Children).Where(node => node.Name == name);
        }

        return found.FirstOrDefault(node => node.IsActiveInTree);
    }

    public static Node? FindByTag(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>()
        where T : class => [.. ActiveNodes().SelectMany(node => node.Components.OfType<T>())];

    private static IEnumerable<Node> ActiveNodes() =>
        Set.Roots.SelectMany(root => root.Subtree()).Where(node => node.IsActiveInTree);
}
