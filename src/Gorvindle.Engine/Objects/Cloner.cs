/*
 * Clones a subtree in two passes that share the map _copies, from each original to its copy. The
 * first pass makes the nodes and bare components; the second fills the components' fields through
 * Map, which swaps each reference to something copied for its copy. Collections, handlers and
 * owned objects are copied as Map reaches them, and other objects stay shared. Reflection results
 * are cached per type for all clones.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gorvindle.Engine;

/// <summary>Copies a tree of nodes, pointing the copy's inner references and handlers at the copy.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Shared by all cloners and concurrent, because Learn may fill it from any thread.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    private static readonly ConcurrentDictionary<Type, bool> IsOwnedByType = new();

    /// <summary>
    /// Compares by reference, so two distinct objects that count as equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static Node Clone(Node source, Node? parent)
    {
        // Taken first, because the copy may be put inside the original.
        var nodes = source.Subtree();
        // Build keeps the new node inactive until Copy returns, so no copied component wakes with
        // its fields half filled. A new Cloner per call keeps the map to one clone.
        return Node.Build(source.Name, parent, root => new Cloner().Copy(nodes, root));
    }

    /// <summary>
    /// Reads, on any thread, what copying a component of this type needs to know of it, so that the first copy, as
    /// a panel first opens, does not look for it.
    /// </summary>
    internal static void Learn(Type type) => FieldsOf(type);

    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // GetFields leaves out the private fields of base classes, so each level of the hierarchy
        // lists its own, base first. The walk stops at Component, whose fields, such as its node
        // and whether it is awake, must remain the twin's own.
        return type == typeof(Component) || type.BaseType is null
            ? []
            : [.. FieldsOf(type.BaseType), .. type.GetFields(Own).Where(IsCloned)];
    });

    private static bool IsCloned(FieldInfo field) =>
        !field.IsDefined(typeof(NotClonedAttribute)) && !field.FieldType.IsDefined(typeof(NotClonedAttribute));

    /// <summary>A lambda's captured variables belong to it, as do the parts of a class marked so.</summary>
    private static bool IsOwned(Type type) => IsOwnedByType.GetOrAdd(type, static type =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.IsDefined(typeof(ClonedWithOwnerAttribute)));

    private void Copy(List<Node> nodes, Node root)
    {
        // Needs parents listed before their children, since a child's copy is hung under its
        // parent's copy, looked up in _copies. The first node is the source itself and maps to
        // root.
        foreach (var node in nodes)
        {
            CopyNode(node, node == nodes[0] ? root : ((Node)_copies[node.Parent!]).Child(node.Name));
        }

        // Waits until every component has a twin, so that a field can refer to a component further
        // down the tree.
        foreach (var component in _components)
        {
            CopyFields(component, _copies[component]);
        }
    }

    private void CopyNode(Node source, Node copy)
    {
        _copies[source] = copy;
        (copy.Tag, copy.Layer, copy.Active) = (source.Tag, source.Layer, source.Active);
        copy.CopyPlacement(source);
        foreach (var component in source.Components)
        {
            // The constructor runs, which gives the fields that are not cloned their starting
            // values; it may be non-public.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            _copies[component] = copy.Add(twin);
            _components.Add(component);
        }
    }

    private object CopyFields(object source, object copy)
    {
        // Recorded before the fields are read, so that an object which leads back to itself finds
        // this copy instead of recursing forever.
        _copies[source] = copy;
        foreach (var field in FieldsOf(source.GetType()))
        {
            field.SetValue(copy, Map(field.GetValue(source)));
        }

        return copy;
    }

    /// <summary>
    /// The lookup precedes the cases by type, so an object reached by two paths yields one copy.
    /// What no case matches is shared: a field that refers to a component outside the tree still
    /// refers to that one.
    /// </summary>
    private object? Map(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(MapHandler)]),
        Array { Rank: 1 } array => MapArray(array),
        IList list when IsA(list, typeof(List<>)) => MapList(list),
        IDictionary map when IsA(map, typeof(Dictionary<,>)) => MapDictionary(map),
        IEnumerable items when IsA(items, typeof(HashSet<>)) || IsA(items, typeof(Queue<>)) => MapItems(items),
        IEnumerable items when IsA(items, typeof(Stack<>)) => MapItems(items, isReversed: true),
        _ when IsOwned(value.GetType()) => CopyFields(value, RuntimeHelpers.GetUninitializedObject(value.GetType())),
        _ => value,
    };

    /// <summary>
    /// Matches the exact generic type only; a class derived from List&lt;&gt; does not count as
    /// one.
    /// </summary>
    private static bool IsA(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// A handler is bound anew only if its target has a copy. One on a static method has a null
    /// target and is kept as it is, as is one on an object outside the tree.
    /// </summary>
    private Delegate MapHandler(Delegate handler) =>
        Map(handler.Target) is { } target && target != handler.Target
            ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
            : handler;

    private Array MapArray(Array source)
    {
        // The shallow clone supplies the right element type and length; each slot is then
        // overwritten with its mapped value.
        var copy = (Array)source.Clone();
        _copies[source] = copy;
        for (var i = 0; i < source.Length; i++)
        {
            copy.SetValue(Map(source.GetValue(i)), i);
        }

        return copy;
    }

    private IList MapList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        _copies[source] = copy;
        foreach (var item in source)
        {
            copy.Add(Map(item));
        }

        return copy;
    }

    /// <summary>Copies a collection that is made from its items; a stack lists them last in first.</summary>
    private object MapItems(IEnumerable source, bool isReversed = false)
    {
        var type = source.GetType();
        var mapped = source.Cast<object?>().Select(Map).ToArray();
        // The array needs the collection's own element type, because an object array would not fit
        // a constructor that takes, say, a sequence of int.
        var items = Array.CreateInstance(type.GenericTypeArguments[0], mapped.Length);
        mapped.CopyTo(items, 0);
        if (isReversed)
        {
            // A stack pushed 1, 2, 3 lists 3, 2, 1. The constructor pushes in the order given, so
            // the items go back to 1, 2, 3 to leave 3 on top.
            Array.Reverse(items);
        }

        return _copies[source] = Activator.CreateInstance(type, [items, .. ComparerOf(source)])!;
    }

    /// <summary>
    /// Passes on the original's comparer, so that the copy finds and tells apart keys by the same
    /// rule. For a type without one, such as Queue, the result is empty and adds no constructor
    /// argument.
    /// </summary>
    private static object?[] ComparerOf(object collection) =>
        collection.GetType().GetProperty(nameof(HashSet<>.Comparer)) is { } comparer
            ? [comparer.GetValue(collection)]
            : [];

    private IDictionary MapDictionary(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType(), ComparerOf(source))!;
        _copies[source] = copy;
        foreach (DictionaryEntry entry in source)
        {
            // Keys are mapped too, so an entry filed under a node of the tree is filed under that
            // node's copy.
            copy.Add(Map(entry.Key)!, Map(entry.Value));
        }

        return copy;
    }
}
