namespace Gorvindle.Client.UI;

/// <summary>The copies of one of the panel bundle's item templates, made on first use and flown together.</summary>
[NotCloned]
internal sealed class RewardSwarm(string template)
{
    private readonly List<Node> _items = [];
    private readonly List<Tween> _flights = [];

    /// <summary>Empty before the first flight, and while the bundle lacks the template.</summary>
    public IReadOnlyList<Node> Items => _items;

    /// <summary>
    /// Calls back when so many items have landed, where the counters catch up with a reward that was credited before
    /// it flew. It hangs on neither the items nor game time, so that they always do.
    /// </summary>
    public static void AfterLanding(int count, Action? callback)
    {
        if (callback is not null)
        {
            Timers.After((count * 0.05f + 1.05f) * 1.2f, callback, unscaled: true);
        }
    }

    /// <summary>Flies the first <paramref name="count"/> items between two points of the overlay's space.</summary>
    public void Fly(Node overlay, int itemNum, int count, Vector2 origin, Vector2 target)
    {
        while (_items.Count < itemNum && UIMgr.ins.AB?.Find(template) is { } found)
        {
            _items.Add(CommFun.CreateItem(found, overlay));
        }

        StopFlights();
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Active = i < count;
            if (i < count)
            {
                _flights.Add(CommFun.SingleReceiveItemAni(_items[i], origin, target, itemNum, i).Unscaled());
            }
        }
    }

    public void Discard()
    {
        StopFlights();
        _items.ForEach(item => item.Destroy());
        _items.Clear();
    }

    private void StopFlights()
    {
        _flights.ForEach(flight => flight.Stop());
        _flights.Clear();
    }
}
