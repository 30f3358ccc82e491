namespace Gorvindle.Client.UI;

/// <summary>Opens the SDK's popups by name, keeps each once it has been made, and knows which are open.</summary>
public sealed partial class UIMgr
{
    private const int TrailLength = 3;

    private readonly Dictionary<string, Panel> _panelDict = [];
    private readonly List<string> _panelPool = [];
    private readonly Dictionary<string, List<Action>> _heldOpens = [];
    private Node? _root;

    public static UIMgr ins { get; } = new();

    /// <summary>The last few names asked for, oldest first, to explain a repeated open.</summary>
    public List<string> PanelStack { get; } = [];

    /// <summary>The SDK root; null before the facade has woken.</summary>
    public Node? root
    {
        get
        {
            if (!_root.IsAlive() && RuntimeData.CorvaneRootPath is { } path)
            {
                _root = Scenes.Find(path);
            }

            CommFun.Log($"RootPath:{_root}");
            return _root;
        }
    }

    public bool IsHavaOpendUI() => _panelPool.Count > 0;

    /// <summary>In the open set, and not deactivated behind the manager's back.</summary>
    public bool IsOpened(string name) =>
        _panelPool.Contains(name) && _panelDict.GetValueOrDefault(name)?.Node.Active != false;

    public T? getExistUI<T>(string panelName)
        where T : Panel => (T?)_panelDict.GetValueOrDefault(panelName);

    /// <summary>Opens a panel. One already open is left as it is, and both later callbacks run at once.</summary>
    /// <param name="panelName">One of <see cref="PanelDefined"/>.</param>
    /// <param name="callback">Sets the panel up, after its own <c>onInit</c> and before its first frame.</param>
    /// <param name="onShow">Runs when the show has ended.</param>
    /// <param name="onHide">Runs when the panel has hidden, before its own <c>onHide</c>.</param>
    /// <param name="useNoScaleRoot">Make the panel under the root that is not scaled to the design width.</param>
    public void showUI<T>(
        string panelName,
        Action<T>? callback = null,
        Action? onShow = null,
        Action? onHide = null,
        bool useNoScaleRoot = false)
        where T : Panel
    {
        if (_heldOpens.TryGetValue(panelName, out var held))
        {
            held.Add(() => showUI(panelName, callback, onShow, onHide, useNoScaleRoot));
            return;
        }

        PanelStack.Add(panelName);
        PanelStack.RemoveRange(0, Math.Max(0, PanelStack.Count - TrailLength));
        if (IsOpened(panelName))
        {
            onShow?.Invoke();
            onHide?.Invoke();
            ReportRepeatedOpen(panelName);
        }
        else if ((getExistUI<T>(panelName) ?? Create<T>(panelName, useNoScaleRoot)) is { } panel)
        {
            panel.init(panelName, onShow, onHide);
            callback?.Invoke(panel);
        }
    }

    public void AddUI(string name)
    {
        _panelPool.Remove(name);
        _panelPool.Add(name);
        RaiseNewestPanel();
    }

    public void HideUI(string name)
    {
        _panelPool.Remove(name);
        RaiseNewestPanel();
    }

    public void RemoveUi(string panelName, bool isDestory = false)
    {
        if (_panelDict.Remove(panelName, out var panel) && isDestory)
        {
            panel.destroy();
        }
    }

    public void RemoveAllExistingUi()
    {
        foreach (var panel in _panelDict.Values)
        {
            panel.Node.Destroy();
        }

        _panelPool.Clear();
        _panelDict.Clear();
        DropMadeAhead();
    }

    /// <summary>Drops a destroyed panel, unless another has taken its name since.</summary>
    internal void Forget(Panel panel)
    {
        if (_panelDict.GetValueOrDefault(panel.PanelName) == panel)
        {
            RemoveUi(panel.PanelName);
            HideUI(panel.PanelName);
        }
    }

    /// <summary>Runs the end of a panel's hide; an open of that panel asked for meanwhile comes after it.</summary>
    internal void HoldOpensOf(string panelName, Action hideEnd)
    {
        var held = _heldOpens[panelName] = [];
        Diagnostics.Guard(hideEnd);
        _heldOpens.Remove(panelName);
        held.ForEach(Diagnostics.Guard);
        ShowWaitingPrompt();
    }

    private static void ReportPanelError(string message) =>
        CorvaneSDK.Report.SubmitEvent("pb_dl_popui_err", "ErrMsg", message);

    /// <summary>Panels stand under two roots, so the newest is on top only when its root is.</summary>
    private void RaiseNewestPanel()
    {
        if (_panelPool is [.., var newest])
        {
            _panelDict.GetValueOrDefault(newest)?.Node.Parent?.BringToFront();
        }
    }

    private void ReportRepeatedOpen(string name)
    {
        CommFun.Log("tt-> 已经打开.不再重复打开! " + name);
        CommFun.OnError(SdkError.PanelShow, $"Name:{name} | Err:重复打开,{string.Join(',', PanelStack)},");
        ReportPanelError("重复打开:" + name);
    }

    private Node? RootFor(bool useNoScaleRoot) => (useNoScaleRoot ? CorvaneSDK.Ins?.RootNoScale : null) ?? root;

    private T? Create<T>(string name, bool useNoScaleRoot)
        where T : Panel
    {
        var parent = RootFor(useNoScaleRoot);
        var madeAhead = TakeMadeAhead(name, parent);
        if ((madeAhead ?? Make(name, parent, isAhead: false)) is not { } node)
        {
            return null;
        }

        if (node.Get<T>() is { } panel)
        {
            if (madeAhead is null)
            {
                Build(panel);
            }

            _panelDict[name] = panel;
            return panel;
        }

        node.Destroy();
        CommFun.Log("没监测到panel,请检查继承关系!");
        if (!CvAppConfig.Ins.IsDevelop)
        {
            ReportPanelError("没监测到panel:" + name);
        }

        return null;
    }

    /// <summary>Makes a panel from its template; null, reported unless made ahead, without one.</summary>
    /// <param name="isAhead">Made before it is asked for, asleep until its first open.</param>
    private Node? Make(string name, Node? parent, bool isAhead)
    {
        var isDevelop = CvAppConfig.Ins.IsDevelop;
        if ((isDevelop ? LoadMgr.ins.loadPanel(name) : AB?.Find(name)) is not { } template)
        {
            if (!isAhead)
            {
                onGetABError(name, isDevelop || AB is not null ? BundleError.NoTemplate : BundleError.NoBundle);
            }

            return null;
        }

        return (isAhead ? template.InstantiateAsleep(parent) : template.Instantiate(parent)).Named(name);
    }

    /// <summary>Builds what the panel keeps for every open; one that fails is let go, and no one sees it.</summary>
    private static void Build(Panel panel)
    {
        try
        {
            panel.Build();
        }
        catch
        {
            panel.Node.Destroy();
            throw;
        }
    }
}
