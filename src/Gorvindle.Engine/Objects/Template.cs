namespace Gorvindle.Engine;

/// <summary>A named recipe for a tree of nodes. The tree is whole before anything in it wakes.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    public Node Instantiate(Node? parent = null) => Node.Build(name, parent, build);
}
