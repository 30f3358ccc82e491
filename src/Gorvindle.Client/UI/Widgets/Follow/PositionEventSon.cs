namespace Gorvindle.Client.UI;

/// <summary>Waits for a parent to call its event, then moves with that parent.</summary>
public sealed class PositionEventSon : Component
{
    private readonly List<PositionEventParent> _joined = [];

    public PositionEvent m_Event { get; set; }

    /// <summary>Goes on listening after the first parent, and joins every one that calls.</summary>
    public bool isMul { get; set; }

    /// <summary>The parent it joined last.</summary>
    public PositionEventParent? parent { get; private set; }

    /// <summary>The followers in its tree, which its parents move too.</summary>
    public List<PositionFollow> follows { get; private set; } = [];

    protected override void WhenWoken() => DispathMethod.registerEvent(m_Event.ToString(), Join);

    protected override void WhenDestroyed()
    {
        DispathMethod.removeEvent(m_Event.ToString(), Join);
        foreach (var joined in _joined.Where(joined => joined.IsAlive()))
        {
            joined.RemoveSon(Node);
            follows.ForEach(joined.RemoveFollow);
        }
    }

    private void Join(object? sender)
    {
        if (sender is not PositionEventParent called || !called.IsAlive())
        {
            return;
        }

        parent = called;
        CommonFunction.AddList(_joined, called);
        called.AddSon(Node);
        follows = Node.GetAllInTree<PositionFollow>(includeInactive: true);
        follows.ForEach(called.AddFollow);
        if (!isMul)
        {
            DispathMethod.removeEvent(m_Event.ToString(), Join);
        }
    }
}
