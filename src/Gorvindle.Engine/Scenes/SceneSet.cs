namespace Gorvindle.Engine;

/// <summary>The scenes that a world knows, those that are loaded, and the changes that are waiting.</summary>
internal sealed class SceneSet
{
    private readonly Queue<SceneChange> _pending = [];

    public OrderedDictionary<string, Action<Scene>> Definitions { get; } = [];

    public List<Scene> Loaded { get; } = [];

    /// <summary>Holds the nodes that outlive every scene.</summary>
    public Scene Kept { get; } = new("(kept)") { IsLoaded = true };

    /// <summary>The oldest loaded scene, so that another takes over as soon as it is unloaded.</summary>
    public Scene Active => Loaded.Count > 0 ? Loaded[0] : Kept;

    public IEnumerable<Node> Roots => Loaded.Append(Kept).SelectMany(scene => scene.Roots);

    public SceneChange Enqueue(string name, Action perform)
    {
        var change = new SceneChange(name, perform);
        _pending.Enqueue(change);
        return change;
    }

    /// <summary>Completes the changes asked for before this frame; those that they ask for wait for the next.</summary>
    public void CompletePending()
    {
        for (var count = _pending.Count; count > 0; count--)
        {
            _pending.Dequeue().Complete();
        }
    }

    public void Load(string name, bool replaceOthers)
    {
        var build = Definitions[name];
        if (replaceOthers)
        {
            UnloadAll();
        }

        var scene = new Scene(name);
        build(scene);
        scene.IsLoaded = true;
        Loaded.Add(scene);

        var lifecycle = World.Current.Lifecycle;
        var mark = lifecycle.BeginChanges();
        scene.RootList.ForEach(root => root.UpdateActiveFlags(lifecycle));
        lifecycle.ApplyChanges(mark);
    }

    public void Unload(Scene scene)
    {
        // Off the list first, so that a node made by a destruction hook goes to a scene that stays.
        Loaded.Remove(scene);
        DestroyRoots(scene);
        scene.IsLoaded = false;

        // What a destruction hook detached from its parent has become a root of this scene.
        DestroyRoots(scene);
    }

    public void DestroyEverything()
    {
        UnloadAll();
        DestroyRoots(Kept);
    }

    private static void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray().Where(root => root.Scene == scene))
        {
            root.DestroyNow();
        }
    }

    private void UnloadAll()
    {
        while (Loaded.Count > 0)
        {
            Unload(Loaded[^1]);
        }
    }
}
