/*
 * Finds nodes and components by name under a parent and attaches pointer callbacks. The bool
 * overloads wrap the nullable ones, so both give the same match.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gorvindle.Client.UI;

public static partial class UIHelper
{
    /// <summary>Searches the parent and all below it, depth first, inactive nodes included.</summary>
    public static Node? FindChildByName(Node parent, string name) => parent.Subtree().Find(node => node.Name == name);

    public static bool FindChildByName(Node parent, string name, [NotNullWhen(true)] out Node? target) =>
        (target = FindChildByName(parent, name)) is not null;

    /// <summary>
    /// Filters by type before name, so a node that has the name but no T is passed over.
    /// </summary>
    public static T? FindComponentByName<T>(Node parent, string name)
        where T : Component => parent.GetAllInTree<T>(includeInactive: true).Find(found => found.Node.Name == name);

    public static bool FindComponentByName<T>(Node parent, string name, [NotNullWhen(true)] out T? target)
        where T : Component => (target = FindComponentByName<T>(parent, name)) is not null;

    /// <summary>
    /// Reuses the node's trigger, so a second callback for an action runs after the first instead
    /// of replacing it.
    /// </summary>
    public static void AddEventTrigger(Node node, PointerAction eventType, Action<PointerEvent> callback) =>
        node.GetOrAdd<PointerTrigger>().Listen(eventType, callback);
}
