namespace Gorvindle.Client.Core;

/// <summary>A free list of nodes that its owner fills, and activates and deactivates, itself.</summary>
[NotCloned]
public sealed class ObjPool
{
    private readonly List<Node> m_pools = [];
    private readonly List<Node> m_activeList = [];
    private readonly HashSet<Node> _free = [];

    public int size => m_pools.Count;

    /// <summary>The node that was put back last; null when none is free.</summary>
    public Node? Get()
    {
        if (m_pools is not [.., var node])
        {
            return null;
        }

        m_pools.RemoveAt(m_pools.Count - 1);
        _free.Remove(node);
        m_activeList.Add(node);
        return node;
    }

    public void Put(Node? go)
    {
        if (go.IsAlive() && _free.Add(go))
        {
            m_pools.Add(go);
            m_activeList.Remove(go);
        }
    }

    public bool Contains(Node go) => _free.Contains(go);

    public List<Node> GetActiveList() => m_activeList;

    public void Clear()
    {
        m_pools.Clear();
        _free.Clear();
    }

    public void ClearActiveList(bool isNeedHide)
    {
        for (var i = 0; isNeedHide && i < m_activeList.Count; i++)
        {
            m_activeList[i].Active = false;
        }

        m_activeList.Clear();
    }
}
