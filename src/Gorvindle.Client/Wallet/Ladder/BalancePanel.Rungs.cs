namespace Gorvindle.Client.Wallet;

// The list of rungs, and which of them is offered.
public abstract partial class BalancePanel
{
    /// <summary>By data index. The items live under this panel's content, so each panel has its own.</summary>
    private readonly Dictionary<int, RedBagItem> _items = [];

    /// <summary>Items made before the first open, hidden, that no rung has taken yet.</summary>
    private readonly Queue<RedBagItem> _spareItems = [];

    /// <summary>The rung that gives up its place while the daily surprise is on offer.</summary>
    private RedBagItem? currentHideItem;

    /// <summary>The selected rung lies beyond the next one.</summary>
    private bool isPreItemOpt;

    /// <summary>Shown in place of the task area.</summary>
    public Label Lb_Waring { get; set; } = null!;

    /// <summary>The picture over the warning once every rung is done.</summary>
    public Node GO_AllDone { get; set; } = null!;

    /// <summary>The task area, with the withdraw button.</summary>
    public Node GO_BottomView { get; set; } = null!;

    public Node GO_Content { get; set; } = null!;

    /// <summary>A hidden node with a <see cref="RedBagItem"/>, cloned for each rung.</summary>
    public Node Pb_RedBagItem { get; set; } = null!;

    public ScrollView SC_RedBagView { get; set; } = null!;

    public Rung? currentSelectCfg { get; private set; }

    private static bool HasSurpriseRow => Rung.Table?.ContainsKey(Rung.Surprise) ?? true;

    private static bool isNoSurprise() => LadderProgress.IsSurpriseOver();

    private static Rung? _getNextConf(int position) =>
        Rung.Table?.GetValueOrDefault(position + 1) is { } row ? new Rung(row) : null;

    private void _initList()
    {
        RuntimeData.StepRedBagItemMap = _items;
        ShowWarning(null);
        SC_RedBagView.Enabled = false;
        foreach (var row in (Rung.Table ?? []).Values)
        {
            var rung = new Rung(row);
            var item = ItemFor(rung);
            item.init(row);
            if (HasSurpriseRow)
            {
                MakeRoomForSurprise(item);
            }

            if (rung.Position == Rung.Surprise && isNoSurprise())
            {
                item.updateView();
            }
        }

        GO_BottomView.Active = false;
    }

    /// <summary>
    /// Makes, hidden, as many items as the table has rungs; each becomes a rung's item, in the table's order, when the
    /// list is built at an opening from the table as it stands then.
    /// </summary>
    private void BuildList()
    {
        for (var count = (Rung.Table ?? []).Count; _spareItems.Count < count;)
        {
            _spareItems.Enqueue(CommFun.CreateItem(Pb_RedBagItem, GO_Content).Require<RedBagItem>());
        }
    }

    private RedBagItem ItemFor(Rung rung)
    {
        if (!_items.TryGetValue(rung.DataIndex, out var item))
        {
            item = _items[rung.DataIndex] = _spareItems.TryDequeue(out var spare)
                ? spare
                : CommFun.CreateItem(Pb_RedBagItem, GO_Content).Require<RedBagItem>();
            item.show();
        }

        return item;
    }

    private void MakeRoomForSurprise(RedBagItem item)
    {
        if (RuntimeData.IsSurpriseRedBagTimeOut())
        {
            RestoreHiddenItem();
        }
        else if (!item.Rung.IsLarge && _getNextConf(item.Rung.Position) is { IsLarge: true })
        {
            item.hide();
            currentHideItem = item;
        }
    }

    private void RestoreHiddenItem()
    {
        currentHideItem?.show();
        currentHideItem = null;
    }

    private void _selectNextItem()
    {
        currentSelectCfg = null;
        Select(HasSurpriseRow && !isNoSurprise() ? Rung.Surprise : LadderProgress.NextIndex);
        if (currentSelectCfg is null)
        {
            // Past the top of the ladder there is nothing left to offer.
            ShowWarning(_items.Count == 0 ? "" : Locale.Pick("所有档位均已完成", "Every rung is done. Well played!"));
            GO_AllDone.Active = _items.Count > 0;
        }
    }

    private void _onItemCLick(EventParam? p)
    {
        isPreItemOpt = false;
        if (p is not null)
        {
            Select(CommFun.Str2Int($"{p.p1}"));
        }
    }

    private void Select(int dataIndex)
    {
        dataIndex = dataIndex == Rung.Surprise && isNoSurprise() ? 1 : dataIndex;
        currentSelectCfg = _items.GetValueOrDefault(dataIndex)?.Rung ?? currentSelectCfg;
        isPreItemOpt = dataIndex > 1 && dataIndex != LadderProgress.NextIndex;
        foreach (var item in _items.Values)
        {
            item.ShowOffered(!isPreItemOpt && item.Rung.DataIndex == dataIndex);
        }

        if (isPreItemOpt)
        {
            ShowWarning(Language.G_TIPS_1);
        }
        else
        {
            _fillTaskProgress();
        }
    }

    /// <summary>Null brings the task area back.</summary>
    private void ShowWarning(string? text)
    {
        (Lb_Waring.Node.Active, GO_BottomView.Active) = (text is not null, text is null);
        GO_AllDone.Active = false;
        if (text is null)
        {
            firstNotCompletTask = NoTask;
        }
        else
        {
            CommFun.SetLabel(Lb_Waring, text);
        }
    }
}
