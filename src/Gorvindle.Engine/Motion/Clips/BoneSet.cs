/*
 * Finds nodes by name under a root and wraps them in bones, which record the setup pose when made.
 * Both name caches draw on one list, so Reset reaches each bone once.
 */
namespace Gorvindle.Engine;

/// <summary>The nodes that a player's clips have moved, each with the setup pose that it was found in.</summary>
[ClonedWithOwner]
internal sealed class BoneSet(Node root)
{
    private readonly List<Bone> _bones = [];
    private readonly Dictionary<string, Bone> _byName = [];
    private readonly Dictionary<string, Bone[]> _childrenByName = [];

    public Node? Find(string name) => FindUnder(root, name);

    public Bone Named(string name)
    {
        if (!_byName.TryGetValue(name, out var bone))
        {
            var node = Find(name) ?? throw new ArgumentException($"{root.Path} has no bone \"{name}\".", nameof(name));
            bone = _byName[name] = BoneOf(node);
        }

        return bone;
    }

    /// <summary>
    /// Filled on the first call for a name; children added later are left out.
    /// </summary>
    public Bone[] ChildrenOf(string name)
    {
        if (!_childrenByName.TryGetValue(name, out var children))
        {
            children = _childrenByName[name] = [.. Named(name).Node.Children.Select(BoneOf)];
        }

        return children;
    }

    public void Reset()
    {
        foreach (var bone in _bones)
        {
            bone.Reset();
        }
    }

    /// <summary>
    /// Depth first: a match deep under the first child beats the second child itself. The starting
    /// parent is not tested.
    /// </summary>
    private static Node? FindUnder(Node parent, string name)
    {
        foreach (var child in parent.ChildList)
        {
            if ((child.Name == name ? child : FindUnder(child, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Keeps one bone per node. If a node set up at x 10 now stood at 15, a second bone would take
    /// 15 as its setup pose.
    /// </summary>
    private Bone BoneOf(Node node)
    {
        if (_bones.Find(known => known.Node == node) is not { } bone)
        {
            bone = new Bone(node);
            _bones.Add(bone);
        }

        return bone;
    }
}
