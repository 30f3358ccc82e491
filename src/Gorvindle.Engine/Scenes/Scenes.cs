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

    /// <summary>
    /// The active nodes, depth first, found as they are asked for: a search that stops early reads only what comes
    /// before its find, and an inactive node's subtree, in which nothing is active, is not read. It keeps only the
    /// path down to the node it is at, so a search every frame makes next to no garbage.
    /// </summary>
    private static IEnumerable<Node> ActiveNodes()
    {
        var path = new List<(Node Node, int NextChild)>();
        foreach (var root in Set.Roots)
        {
            if (!root.IsActiveInTree)
            {
                continue;
            }

            yield return root;
            path.Add((root, 0));
            while (path.Count > 0)
            {
                var (node, next) = path[^1];
                if (next >= node.Children.Count)
                {
                    path.RemoveAt(path.Count - 1);
                    continue;
                }

                path[^1] = (node, next + 1);
                var child = node.Children[next];
                if (child.IsActiveInTree)
                {
                    yield return child;
                    path.Add((child, 0));
                }
            }
        }
    }
}
