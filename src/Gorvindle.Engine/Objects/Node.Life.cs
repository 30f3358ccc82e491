namespace Gorvindle.Engine;

public sealed partial class Node
{
    private bool _isUnderConstruction;
    private bool _isBeingDestroyed;

    /// <summary>The node's own switch. It runs and is drawn only while <see cref="IsActiveInTree"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActive();
            }
        }
    } = true;

    /// <summary>This node and all its ancestors are active.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    private bool ShouldBeActive =>
        Active && !_isUnderConstruction && !_isBeingDestroyed && (Parent?.IsActiveInTree ?? _rootScene.IsLoaded);

    /// <summary>
    /// Makes a node whose components wake only after <paramref name="build"/> has returned, so that they find
    /// their fields assigned.
    /// </summary>
    public static Node Build(string name, Node? parent, Action<Node> build)
    {
        var node = new Node(name, parent, parent?.Scene ?? Scenes.Active, isUnderConstruction: true);
        try
        {
            build(node);
        }
        catch
        {
            node.DestroyNow();
            throw;
        }

        node._isUnderConstruction = false;
        node.RefreshActive();
        return node;
    }

    /// <summary>Destroys this node and everything under it at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(this);

    internal void DestroyNow()
    {
        if (_isBeingDestroyed || IsDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        RefreshActive();

        // A hook may take a node out of this tree, which spares it, or put another one in.
        foreach (var node in Subtree().Where(node => node.IsWithin(this)))
        {
            node.EndComponents();
        }

        foreach (var node in Subtree())
        {
            node.EndComponents();
            node.IsDestroyed = true;
        }

        Siblings.Remove(this);
    }

    internal void RefreshActive()
    {
        // Every flag is right before any hook runs, and the hooks may change the tree as they like.
        var lifecycle = World.Current.Lifecycle;
        var mark = lifecycle.BeginChanges();
        UpdateActiveFlags(lifecycle);
        lifecycle.ApplyChanges(mark);
    }

    internal void UpdateActiveFlags(Lifecycle lifecycle)
    {
        if (IsActiveInTree == ShouldBeActive)
        {
            return;
        }

        IsActiveInTree = !IsActiveInTree;
        lifecycle.NoteChanges(_components);
        foreach (var child in _children)
        {
            child.UpdateActiveFlags(lifecycle);
        }
    }

    private void EndComponents()
    {
        foreach (var component in _components.ToArray())
        {
            component.Die();
        }
    }
}
