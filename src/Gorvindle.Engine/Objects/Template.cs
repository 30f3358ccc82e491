namespace Gorvindle.Engine;

/// <summary>A named recipe for a tree of nodes. The tree is whole before anything in it wakes.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    public Node Instantiate(Node? parent = null) => Node.Build(name, parent, build);

    /// <summary>
    /// Makes the tree switched off, so that nothing in it wakes, runs or is drawn until it is switched on: a tree made
    /// ahead of its first showing.
    /// </summary>
    public Node InstantiateAsleep(Node? parent = null) => Node.Build(name, parent, node =>
    {
        build(node);
        node.Active = false;
    });
}
