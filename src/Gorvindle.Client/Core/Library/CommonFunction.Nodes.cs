namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    public static T CloneSceneObject<T>(T source, Node? parent)
        where T : Component
    {
        var copy = source.Node.Clone();
        PlaceUnder(copy, parent);
        return (T)copy.Components[source.Node.Components.ToList().IndexOf(source)];
    }

    /// <summary>Unlike the copy of a component, this one keeps its rotation.</summary>
    public static Node CloneSceneObject(Node source, Node? parent)
    {
        var copy = source.Clone();
        PlaceUnder(copy, parent, copy.LocalRotation);
        return copy;
    }

    public static Node CreateSceneObject(string name, Node? parent)
    {
        var node = new Node(name);
        PlaceUnder(node, parent);
        return node;
    }

    public static void Static_InitParent(Node? node, Node? parent, Vector2 position, float rotation, Vector2 scale)
    {
        if (node.IsAlive())
        {
            PlaceUnder(node, parent);
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (position, rotation, scale);
        }
    }

    /// <summary>Puts the first node at height 0, straight above or below the second.</summary>
    public static void SetPosition(Node? t1, Node? t2)
    {
        if (t1.IsAlive() && t2.IsAlive())
        {
            t1.Position = t2.Position with { Y = 0 };
        }
    }

    /// <summary>Every descendant, depth first, switched off or not.</summary>
    public static List<Node> GetChildFormList(Node node) => node.Subtree()[1..];

    public static Node? Find(Node node, string name) => GetChildFormList(node).Find(child => child.Name == name);

    /// <summary>Looks for the name among the descendants, then among those of each ancestor in turn.</summary>
    public static T? GetComponentsByName<T>(Node node, string name)
        where T : class
    {
        for (var level = node; level is not null; level = level.Parent)
        {
            if (Find(level, name) is { } found)
            {
                return found.Get<T>();
            }
        }

        return null;
    }

    /// <summary>One component for each descendant that has one; the node's own is not among them.</summary>
    public static List<T> GetComponentsInChildren<T>(Node node)
        where T : class => [.. GetChildFormList(node).Select(child => child.Get<T>()).OfType<T>()];

    public static List<T> GetComponentsInChildren2<T>(Node node)
        where T : class => GetComponentsInChildren<T>(node);

    public static T? GetComponentInChildren<T>(Node node)
        where T : class => GetComponentsInChildren<T>(node).FirstOrDefault();

    public static void Destroy(Node? node)
    {
        if (node.IsAlive())
        {
            node.Destroy();
        }
    }

    /// <summary>Destroys the nodes of the components and leaves the list as it is.</summary>
    public static void Destory<T>(List<T> items)
        where T : Component => items.ForEach(item => Destroy(item.Node));

    public static void DestroyList(List<Node> nodes)
    {
        nodes.ForEach(Destroy);
        nodes.Clear();
    }

    public static void DestroyChild(Node node) => DestroyList([.. node.Children]);

    private static void PlaceUnder(Node node, Node? parent, float rotation = 0)
    {
        if (parent.IsAlive())
        {
            node.SetParent(parent);
            node.BringToFront();
            node.ResetPlacement();
            node.LocalRotation = rotation;
        }
    }
}
