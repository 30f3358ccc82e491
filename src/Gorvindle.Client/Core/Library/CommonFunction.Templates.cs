namespace Gorvindle.Client.Core;

// A template that the loader does not know gives null.
public static partial class CommonFunction
{
    public static Dictionary<string, Component?> InstanceCache { get; } = [];

    /// <summary>With <paramref name="isSale"/> the instance starts at scale 0, ready to grow.</summary>
    public static Node? InstanceTemplate(string name, Node? parent, bool isSale = false)
    {
        if (LoadManager.Load(name) is not { } node)
        {
            return null;
        }

        PlaceUnder(node, parent);
        if (isSale && parent.IsAlive())
        {
            node.LocalScale = Vector2.Zero;
        }

        return node;
    }

    /// <summary>
    /// Switches the instance on, and gives the first such component on or under it. The instance may be one made
    /// ahead, which wakes here.
    /// </summary>
    public static T? InstanceTemplate<T>(string name, Node? parent)
        where T : class
    {
        if (LoadManager.TakeOrLoad(name) is not { } node)
        {
            return null;
        }

        node.Active = true;
        PlaceUnder(node, parent);
        return node.GetInTree<T>();
    }

    /// <summary>Shows the living instance of that name afresh and in front, or else makes one.</summary>
    public static T? InstanceTemplateCache<T>(string name, Node? parent, out bool isFromCache)
        where T : Component
    {
        var cached = InstanceCache.GetValueOrDefault(name);
        isFromCache = cached.IsAlive();
        if (!cached.IsAlive())
        {
            return (T?)(InstanceCache[name] = InstanceTemplate<T>(name, parent));
        }

        cached.Node.Active = false;
        cached.Node.Active = true;
        cached.Node.BringToFront();
        return (T)cached;
    }

    /// <summary>The item at the index or, past the end of the list, one new item appended to it.</summary>
    public static T? GetItem<T>(string name, Node? parent, int index, List<T> items)
        where T : Component
    {
        if (index < items.Count)
        {
            return items[index];
        }

        var item = InstanceTemplate<T>(name, parent);
        if (item is not null)
        {
            items.Add(item);
        }

        return item;
    }

    /// <summary>Takes the first spare item, or makes one when there is none.</summary>
    public static T? PushItem<T>(string name, Node? parent, List<T> spares)
        where T : Component
    {
        var item = spares.Count > 0 ? spares[0] : InstanceTemplate<T>(name, parent);
        if (item is not null)
        {
            spares.Remove(item);
            item.Node.Active = true;
            PlaceUnder(item.Node, parent, item.Node.LocalRotation);
        }

        return item;
    }
}
