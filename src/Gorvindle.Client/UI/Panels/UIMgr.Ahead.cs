namespace Gorvindle.Client.UI;

/// <summary>
/// Panels made before they are first asked for, one in a frame while the board waits, so that a first open costs what
/// a reopen costs. A panel made ahead keeps its tree and what it builds for every open; it sleeps until it is first
/// opened, when it wakes as one made at that moment would, and no one else sees it before.
/// </summary>
public sealed partial class UIMgr
{
    private readonly Dictionary<string, bool> _wantedAhead = [];
    private readonly Queue<string> _toMakeAhead = [];
    private readonly Dictionary<string, Node> _madeAhead = [];

    /// <summary>Whether panels asked for ahead are still waiting to be made.</summary>
    public bool IsMakingAhead => _toMakeAhead.Count > 0;

    /// <summary>Asks for a panel to be made ahead of its first open, under the root that its opener will use.</summary>
    public void MakeAhead(string panelName, bool useNoScaleRoot = false)
    {
        if (_wantedAhead.TryAdd(panelName, useNoScaleRoot))
        {
            _toMakeAhead.Enqueue(panelName);
        }
    }

    /// <summary>Makes the next panel asked for ahead, unless one is open. Call it at most once in a frame.</summary>
    public void MakeNextAhead()
    {
        while (!IsHavaOpendUI() && _toMakeAhead.TryDequeue(out var name))
        {
            if (!_panelDict.ContainsKey(name) && !_madeAhead.ContainsKey(name)
                && Make(name, RootFor(_wantedAhead[name]), isAhead: true) is { } node)
            {
                if (node.Get<Panel>() is { } panel)
                {
                    Build(panel);
                }

                _madeAhead[name] = node;

                // Else the collection that comes when the nursery is full would copy it, in whatever frame that is.
                World.Current.CollectYoung();
                return;
            }
        }
    }

    /// <summary>Wakes the panel made ahead for this name, unless it has gone or stands under another root.</summary>
    private Node? TakeMadeAhead(string name, Node? parent)
    {
        if (!_madeAhead.Remove(name, out var node))
        {
            return null;
        }

        if (!node.IsAlive() || node.Parent != parent)
        {
            node.Destroy();
            return null;
        }

        node.Active = true;
        return node;
    }

    /// <summary>Lets the panels made ahead go, and asks for them again from the bundle that comes next.</summary>
    private void DropMadeAhead()
    {
        foreach (var node in _madeAhead.Values)
        {
            node.Destroy();
        }

        _madeAhead.Clear();
        _toMakeAhead.Clear();
        foreach (var name in _wantedAhead.Keys)
        {
            _toMakeAhead.Enqueue(name);
        }
    }
}
