namespace Gorvindle.Client.Invite;

// The four tabs: which one shows, how each list is filled, the shared tip and the day rank's countdown.
public partial class ApprenticeCompt
{
    private const int SecondsOfDay = 86_400;

    /// <summary>The tip stands a little above the middle of a tall list, and keeps this far from its edges.</summary>
    private const float NoDataTipsLift = 30;
    private const float NoDataTipsMargin = 6;

    private readonly HashSet<string> _itemHaveDataDic = [];
    private readonly List<DayRankItem> _dayRankItemPool = [];
    private DelayedCall? _dayRankTimer;
    private bool _isInitData;

    /// <summary>What each tab shows, in the order of <see cref="toggleObjs"/>: its list and what goes with it.</summary>
    public List<Node> tabPages { get; set; } = [];

    /// <summary>Whether the countdown to the day rank's close is running.</summary>
    public bool IsCountingDown => _dayRankTimer is { IsPending: true };

    /// <summary>Bound to the tab bar; it restyles the tabs itself.</summary>
    public void onToggleChanged(int index)
    {
        if (toggleObjs.ElementAtOrDefault(index)?.toggleName is { } name && name != _curToggleName)
        {
            _curToggleName = name;
            _showListContentByName(name);
        }
    }

    /// <summary>Shows a tab's content without making it the current one.</summary>
    public void _selectList(string toggleName) => _showListContentByName(toggleName);

    public void _udpateNoDataTips(bool opt) => NoDataTips.Active = opt;

    /// <summary>Centres the tip on a tab's list, and shrinks it for a list that shares its page with more rows.</summary>
    private void FitNoDataTips(Node list)
    {
        var room = list.Size.Y - (2 * NoDataTipsMargin);
        var scale = Math.Min(1, room / NoDataTips.Size.Y);
        NoDataTips.LocalScale = new Vector2(scale);
        var lift = Math.Clamp((room - NoDataTips.Size.Y) / 2, 0, NoDataTipsLift);
        NoDataTips.AnchoredPosition = new Vector2(0, list.AnchoredPosition.Y + lift);
    }

    public ApprenticeToggleObj? _getPrefabByToggleName(string name) =>
        toggleObjs.Find(entry => entry.toggleName == name);

    protected void _showListContentByName(string name)
    {
        NoDataTips.Active = true;
        for (var i = 0; i < toggleObjs.Count; i++)
        {
            var isShown = toggleObjs[i].toggleName == name;
            (tabPages.ElementAtOrDefault(i) ?? toggleObjs[i].scrollView.Node).Active = isShown;
            if (isShown)
            {
                FitNoDataTips(toggleObjs[i].scrollView.Viewport.Parent!);
                NoDataTips.Active = !_itemHaveDataDic.Contains(name);
            }
        }

        if (name == ApprenticeToggle.DayRankList)
        {
            _dayRankCountDownStart();
        }
        else
        {
            _dayRankCountDownStop();
        }
    }

    protected void _initListData()
    {
        if (CorvaneSDK.Rank is not { } rank)
        {
            return;
        }

        rank.requestYestodayRank();
        rank.requestRankData(answer =>
        {
            if (IsDestroyed || (answer != RankData.Fetched && (_isInitData || rank.AwardsInfo is null)))
            {
                return;
            }

            CommFun.Log("初始化排行数据!!!!");
            _isInitData = true;
            _initTaskList();
            _initDayRankList(rank.DayRanks);
            _initMainRankList();
        });
    }

    protected void _initTaskList()
    {
        if (_getPrefabByToggleName(ApprenticeToggle.TaskList) is not { } tab
            || CorvaneSDK.Config?.TaskConfig is not { } tasks)
        {
            return;
        }

        CommFun.DestroyAllChild(tab.scrollView.Content);
        foreach (var cells in tasks.Values)
        {
            CommFun.CreateItem(tab.itemPrefab, tab.scrollView.Content).Require<TaskItem>().Init(cells);
            MarkFilled(ApprenticeToggle.TaskList);
        }
    }

    protected void _initMainRankList()
    {
        if (CorvaneSDK.Rank?.MainRanks is not { } ranks
            || _getPrefabByToggleName(ApprenticeToggle.MainRankList) is not { } tab)
        {
            return;
        }

        CommFun.DestroyAllChild(tab.scrollView.Content);
        foreach (var entry in ranks)
        {
            CommFun.CreateItem(tab.itemPrefab, tab.scrollView.Content).Require<MainRankItem>().Init(entry);
            MarkFilled(ApprenticeToggle.MainRankList);
        }
    }

    /// <summary>Rows are pooled and shown again, so a shorter list than the last one hides the rest.</summary>
    protected void _initDayRankList(List<RankItemData>? dayRanks)
    {
        if (dayRanks is null || CorvaneSDK.Rank is not { } rank
            || _getPrefabByToggleName(ApprenticeToggle.DayRankList) is not { } tab)
        {
            return;
        }

        for (var i = 0; i < dayRanks.Count; i++)
        {
            if (i == _dayRankItemPool.Count)
            {
                _dayRankItemPool.Add(
                    CommFun.CreateItem(tab.itemPrefab, tab.scrollView.Content).Require<DayRankItem>());
            }

            _dayRankItemPool[i].Node.Active = true;
            _dayRankItemPool[i].Init(dayRanks[i]);
            MarkFilled(ApprenticeToggle.DayRankList);
        }

        foreach (var surplus in _dayRankItemPool.Skip(dayRanks.Count))
        {
            surplus.Node.Active = false;
        }

        // The player plays this very game, so his row names it rather than an unknown app.
        DayRankSelf.Get<DayRankItem>()?.Init(new RankItemData
        {
            appid = Constants.AppID,
            Head = UserInfo.ins.userIcon,
            rank = rank.DayMyRank,
            score = rank.DayMyScore,
            Name = UserInfo.ins.ShownName,
        });
    }

    /// <summary>The apprentice tab lists the entries that <see cref="ApprenticeRows"/> picks.</summary>
    protected void _initMyApprentice()
    {
        var list = new List<MyApprenticeInfo>(ApprenticeList);
        if (_getPrefabByToggleName(ApprenticeToggle.MyApprentice) is not { } tab || list.Count == 0)
        {
            return;
        }

        CommFun.DestroyAllChild(tab.scrollView.Content);
        NoDataTips.Active = false;
        foreach (var info in ApprenticeRows(list))
        {
            MarkFilled(ApprenticeToggle.MyApprentice);
            if (!string.IsNullOrEmpty(info.id))
            {
                var row = CommFun.CreateItem(tab.itemPrefab, tab.scrollView.Content).Require<ApprenticeItem>();
                row.apprenticeCompt = this;
                row.rush(info);
            }
        }
    }

    /// <summary>The entries that get a row, or at least count as the tab's data.</summary>
    protected virtual IEnumerable<MyApprenticeInfo> ApprenticeRows(List<MyApprenticeInfo> list) => list;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (_curToggleName == ApprenticeToggle.DayRankList)
        {
            _dayRankCountDownStart();
        }
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        _dayRankCountDownStop();
    }

    protected void _dayRankCountDownStart()
    {
        _dayRankCountDownStop();
        _dayRankTimer = Timers.After(1, () =>
        {
            if (IsDestroyed)
            {
                return;
            }

            var now = Platform.LocalNow.TimeOfDay;
            var left = SecondsOfDay - ((now.Hours * 3600) + (now.Minutes * 60) + now.Seconds);
            DayRankCountDown.Text = Locale.Pick("日榜结算倒计时:", "Day rank closes in: ") + DataTimeHelper.conversionTime(
                left, isDot: true, havaD: true, havaH: false, havaM: false);
            _dayRankCountDownStart();
        });
    }

    protected void _dayRankCountDownStop()
    {
        _dayRankTimer?.Cancel();
        _dayRankTimer = null;
    }

    /// <summary>Any tab's rows hide the shared tip, whichever tab is shown; switching tabs sets it right.</summary>
    private void MarkFilled(string name)
    {
        _itemHaveDataDic.Add(name);
        NoDataTips.Active = false;
    }
}
