/*
 * Hands out instances by resource name, link or template. A spawn first makes sure that a SubPool
 * is registered under the template's own name, then points that pool at the wanted parent and
 * takes an instance from it. Names and links load asynchronously, while a template in hand is
 * registered at once. Unspawn needs no name, because it asks the pools which of them holds the
 * node.
 */
namespace Gorvindle.Client.Core;

/// <summary>Keeps a <see cref="SubPool"/> for each template, by its name, loading the template on first use.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    private readonly Dictionary<string, SubPool> m_pools = [];

    /// <summary>The load of each reference's template name, which all who ask for that reference share.</summary>
    private readonly Dictionary<AssetLink, Task<string>> runTimeKey = [];

    /// <summary>The last segment of the resource key must be the template's name.</summary>
    public async Task<Node> Spawn(string name, Node? parent)
    {
        // With "ui/items/Coin" this gives "Coin"; without a slash the index is -1, so the whole
        // name is kept.
        var poolName = name[(name.LastIndexOf('/') + 1)..];
        if (!m_pools.ContainsKey(poolName))
        {
            await ResisterNew(name, parent);
        }

        return SpawnFrom(poolName, parent);
    }

    public async Task<Node> Spawn(AssetLink ar, Node? parent) => SpawnFrom(await ResisterNew(ar, parent), parent);

    public Node Spawn(Template obj, Node? parent) => SpawnFrom(ResisterNew(obj, parent), parent);

    public Task<string> ResisterNew(string name, Node? parent) =>
        Register(UIHelper.loadT<Template>(name), name, parent);

    public Task<string> ResisterNew(AssetLink ar, Node? parent)
    {
        // A load that is running or done is shared, but a faulted one is started again, so that
        // one failure does not block the link for good.
        if (!runTimeKey.TryGetValue(ar, out var load) || load.IsFaulted)
        {
            load = runTimeKey[ar] = Register(UIHelper.loadT<Template>(ar), ar.Key, parent);
        }

        return load;
    }

    public string ResisterNew(Template obj, Node? parent) => Register(obj, null, parent);

    public void Unspawn(Node go) => m_pools.Values.FirstOrDefault(pool => pool.Contains(go))?.Unspawn(go);

    /// <summary>
    /// The walk uses a copy, because OnUnspawn may spawn something whose pool is not registered
    /// yet.
    /// </summary>
    public void UnspawnAll() => m_pools.Values.ToList().ForEach(pool => pool.UnspawnAll());

    public void DeleteAll() => m_pools.Values.ToList().ForEach(pool => pool.DeleteAll());

    private async Task<string> Register(Task<AssetHandle<Template>> load, string key, Node? parent)
    {
        var handle = await load;
        var template = handle.Asset ?? throw new InvalidOperationException($"There is no template at {key}.");
        return Register(template, handle, parent);
    }

    private string Register(Template template, AssetHandle<Template>? handle, Node? parent)
    {
        // The first registration wins: a later template of the same name changes neither the
        // pool's template nor its parent.
        if (!m_pools.ContainsKey(template.Name))
        {
            m_pools[template.Name] = new SubPool(template, parent, handle);
        }

        return template.Name;
    }

    private Node SpawnFrom(string poolName, Node? parent)
    {
        var pool = m_pools[poolName];
        // The parent must be set before the spawn, since a new instance is made under it.
        pool.setParent(parent);
        return pool.Spawn();
    }
}
