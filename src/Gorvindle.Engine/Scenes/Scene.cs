namespace Gorvindle.Engine;

/// <summary>A set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built and after it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes a new root node.</summary>
    public Node Add(string name) => new(name, null, this, isUnderConstruction: false);

    /// <summary>Makes a root that covers the screen and draws what is under it. Higher orders are on top.</summary>
    public Node AddCanvas(string name, int order = 0) =>
        Add(name).Sized(Screen.Width, Screen.Height).Add(new Canvas { Order = order }).Node;
}
