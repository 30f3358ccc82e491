namespace Gorvindle.Engine;

/// <summary>An object of a scene: a named rectangle in a tree, which does what its components make it do.</summary>
public sealed partial class Node : IMortal, IHasNode
{
    public const string DefaultTag = "Untagged";

    private readonly List<Node> _children = [];
    private Scene _rootScene;

    /// <summary>Makes an active node under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public Node(string name, Node? parent = null)
        : this(name, parent, parent?.Scene ?? Scenes.Active, isUnderConstruction: false)
    {
    }

    internal Node(string name, Node? parent, Scene scene, bool isUnderConstruction)
    {
        Name = name;
        Parent = parent;
        _rootScene = scene;
        _isUnderConstruction = isUnderConstruction;
        Siblings.Add(this);
        IsActiveInTree = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = DefaultTag;

    public Layer Layer { get; set; } = Layer.Default;

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last child is on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    public Node Root => Parent?.Root ?? this;

    public Scene Scene => Root._rootScene;

    /// <summary>The names from the root down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    Node IHasNode.Node => this;

    internal List<Node> ChildList => _children;

    private List<Node> Siblings => Parent?._children ?? _rootScene.RootList;

    /// <summary>Makes a new last child.</summary>
    public Node Child(string name) => new(name, this);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes this the last child of <paramref name="parent"/>, in that parent's scene.</summary>
    /// <param name="parent">Null makes it a root of the scene that it is in.</param>
    /// <param name="keepWorldPlacement">Keep where it is on screen, in place of its local placement.</param>
    public void SetParent(Node? parent, bool keepWorldPlacement = false) =>
        MoveTo(parent, parent?.Scene ?? Scene, keepWorldPlacement);

    /// <summary>Moves this node's whole tree out of its scene, so that no load or unload destroys it.</summary>
    public void KeepAcrossScenes() => Root.MoveTo(null, World.Current.Scenes.Kept, keepWorldPlacement: false);

    /// <summary>The descendant at a path of names joined by "/", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and everything under it, depth first, active or not.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Copies this node and everything under it. References and handlers that point inside the original point
    /// inside the copy. The copy wakes, if it is active, once it is whole.
    /// </summary>
    public Node Clone(Node? parent = null) => Cloner.Clone(this, parent);

    public override string ToString() => Name;

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            child.Collect(nodes);
        }
    }

    private void MoveTo(Node? parent, Scene scene, bool keepWorldPlacement)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");
        }

        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Size);
        Siblings.Remove(this);
        Parent = parent;
        _rootScene = scene;
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPlacement)
        {
            (Size, WorldScale, Rotation, Position) = (size, scale, rotation, position);
        }

        RefreshActive();
    }
}
