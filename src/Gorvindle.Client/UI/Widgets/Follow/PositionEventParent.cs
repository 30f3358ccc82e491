namespace Gorvindle.Client.UI;

/// <summary>
/// Gathers the objects that announced themselves under its event, and from then on moves them by as much as it moves.
/// </summary>
public sealed class PositionEventParent : Component
{
    public PositionEvent m_Event { get; set; }

    public List<Node> m_sons { get; } = [];

    public List<PositionFollow> m_followsons { get; } = [];

    public Vector2 m_framePos { get; private set; }

    /// <summary>How far it moved at its last move.</summary>
    public Vector2 m_offset { get; private set; }

    public void AddSon(Node? son) => CommonFunction.AddList(m_sons, son);

    public void RemoveSon(Node? son)
    {
        if (son is not null)
        {
            m_sons.Remove(son);
        }
    }

    public void AddFollow(PositionFollow? follow) => CommonFunction.AddList(m_followsons, follow);

    public void RemoveFollow(PositionFollow? follow)
    {
        if (follow is not null)
        {
            m_followsons.Remove(follow);
        }
    }

    /// <summary>Calls the objects that wait for this parent's event.</summary>
    public void FindPositionSon()
    {
        Reset();
        DispathMethod.dispathEvent(m_Event.ToString(), this);
    }

    /// <summary>Takes where it is now as the place it has not moved from.</summary>
    public void Reset() => m_framePos = Node.Position;

    /// <summary>Passes on any movement since the last time.</summary>
    public void SetPosition()
    {
        var position = Node.Position;
        if (position == m_framePos)
        {
            return;
        }

        m_offset = position - m_framePos;
        m_framePos = position;
        foreach (var son in m_sons.Where(son => son.IsAlive()))
        {
            son.Position += m_offset;
        }

        foreach (var follow in m_followsons.Where(follow => follow.IsAlive()).ToArray())
        {
            follow.SetPosition();
        }
    }

    protected override void WhenWoken() => Reset();

    protected override void EachFrame() => SetPosition();
}
