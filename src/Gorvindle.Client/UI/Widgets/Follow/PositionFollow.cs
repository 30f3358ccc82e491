namespace Gorvindle.Client.UI;

/// <summary>Keeps a list of objects exactly where it is, whenever it moves.</summary>
public sealed class PositionFollow : Component
{
    public List<Node> m_sons { get; set; } = [];

    public Vector2 m_framePos { get; private set; }

    /// <summary>Brings the followers along if it moved since the last time.</summary>
    public void SetPosition()
    {
        if (Node.Position != m_framePos)
        {
            m_framePos = Node.Position;
            FollowTo.Place(m_sons, m_framePos);
        }
    }

    protected override void WhenWoken() => m_framePos = Node.Position;

    protected override void EachFrame() => SetPosition();
}

/// <summary>Keeps a list of items where it is: after each move, or at once on <see cref="Zero"/>.</summary>
public sealed class PositionFollowLock : Component
{
    public List<Node> m_Items { get; set; } = [];

    public Vector2 m_framePos { get; private set; }

    public void FastUpdate()
    {
        if (Node.Position != m_framePos)
        {
            Zero();
        }
    }

    /// <summary>Puts every item on it, whether it moved or not.</summary>
    public void Zero()
    {
        m_framePos = Node.Position;
        FollowTo.Place(m_Items, m_framePos);
    }

    protected override void WhenWoken() => m_framePos = Node.Position;

    protected override void EachFrame() => FastUpdate();
}

/// <summary>A register of followers that any code can reach while one control lives.</summary>
public sealed class PositionFollowControl : Component
{
    public static PositionFollowControl? m_control { get; private set; }

    public List<PositionFollow> list { get; } = [];

    public static void AddiItem(PositionFollow? item)
    {
        if (m_control.IsAlive())
        {
            CommonFunction.AddList(m_control.list, item);
        }
    }

    public static void RemoveItem(PositionFollow? item)
    {
        if (m_control.IsAlive() && item is not null)
        {
            m_control.list.Remove(item);
        }
    }

    protected override void WhenWoken() => m_control = this;

    protected override void WhenDestroyed()
    {
        if (m_control == this)
        {
            m_control = null;
        }
    }
}

internal static class FollowTo
{
    public static void Place(List<Node> nodes, Vector2 position)
    {
        foreach (var node in nodes.Where(node => node.IsAlive()))
        {
            node.Position = position;
        }
    }
}
