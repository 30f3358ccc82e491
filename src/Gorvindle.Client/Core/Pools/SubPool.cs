/*
 * Reuses the instances of one template instead of destroying them. Spawn takes the first live
 * inactive node or makes one, activates it and then calls OnSpawn; Unspawn calls OnUnspawn first
 * and deactivates afterwards, so both callbacks find the node active. Nodes stay in the list while
 * in use, and their Active flag alone marks them as taken.
 */
namespace Gorvindle.Client.Core;

/// <summary>The instances of one template. Any that is inactive counts as free.</summary>
public sealed class SubPool(Template template, Node? parent, AssetHandle<Template>? handle = null)
{
    private readonly List<Node> m_objects = [];
    private Node? m_parent = parent;

    public string Name => template.Name;

    /// <summary>Where new instances are made; a reused one stays where it is.</summary>
    public void setParent(Node? parent) => m_parent = parent;

    public bool Contains(Node go) => m_objects.Contains(go);

    public Node Spawn()
    {
        if (m_objects.Find(node => node is { IsDestroyed: false, Active: false }) is not { } instance)
        {
            instance = template.Instantiate(m_parent);
            m_objects.Add(instance);
        }

        instance.Active = true;
        Tell(instance, reusable => reusable.OnSpawn());
        return instance;
    }

    public void Unspawn(Node go)
    {
        if (Contains(go))
        {
            Tell(go, reusable => reusable.OnUnspawn());
            go.Active = false;
        }
    }

    /// <summary>
    /// FindAll builds a separate list, so a callback may spawn from this pool during the walk.
    /// </summary>
    public void UnspawnAll() =>
        m_objects.FindAll(node => node is { IsDestroyed: false, Active: true }).ForEach(Unspawn);

    public void DeleteAll()
    {
        for (var i = m_objects.Count - 1; i >= 0; i--)
        {
            m_objects[i].Destroy();
        }

        m_objects.Clear();
        // A pool registered from a template in hand has no handle to release.
        if (handle is not null)
        {
            UIHelper.ReleaseInstance(handle);
        }
    }

    private static void Tell(Node instance, Action<IReusable> message) =>
        instance.Components.OfType<IReusable>().ToList().ForEach(message);
}
