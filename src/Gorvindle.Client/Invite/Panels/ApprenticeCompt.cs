using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>
/// The player's own view of the invite tree: the invite balance and earnings, his codes and link, his master and
/// chat groups, taking apprentices and sharing, and the tabs of tasks, apprentices and ranks. The money-making hub
/// <see cref="EnterCompt"/> is the same panel with a few additions.
/// </summary>
public partial class ApprenticeCompt : Panel
{
    /// <summary>The four tabs, in the order of their toggles.</summary>
    public List<ApprenticeToggleObj> toggleObjs { get; set; } = [];

    public Label TxBtnLabel { get; set; } = null!;

    public Label Title { get; set; } = null!;

    public Label desc { get; set; } = null!;

    /// <summary>Keeps the tab toggles exclusive; nothing here reads it.</summary>
    public TabBar toggleGroup { get; set; } = null!;

    public Label totalGrandLabel { get; set; } = null!;

    public Label balanceLabel { get; set; } = null!;

    /// <summary>Locked once the player has a master.</summary>
    public TextField masterInvitationCode { get; set; } = null!;

    /// <summary>Where a would-be apprentice's code is pasted.</summary>
    public TextField BSCode { get; set; } = null!;

    /// <summary>Reads no tags, since the master chooses his own group's number.</summary>
    public Label masterQQQ { get; set; } = null!;

    public TextField myQQQ { get; set; } = null!;

    public Label myInvitationCodeLabel { get; set; } = null!;

    public Label myInvitationUrlLabel { get; set; } = null!;

    /// <summary>Hidden while the player has no apprentices.</summary>
    public Label totalApprenticeLabel { get; set; } = null!;

    /// <summary>The buttons that share the game natively, shown only while the fission switch is on.</summary>
    public List<Node> btnFission { get; set; } = [];

    /// <summary>Shared by the tabs: shown while the current tab has had no rows.</summary>
    public Node NoDataTips { get; set; } = null!;

    public Label DayRankCountDown { get; set; } = null!;

    /// <summary>Carries the player's own day-rank row.</summary>
    public Node DayRankSelf { get; set; } = null!;

    public Node Btn_MasterQQQCopy { get; set; } = null!;

    public Node Btn_SelfQQQCopy { get; set; } = null!;

    /// <summary>Sends the typed master code; grey once the master is locked in.</summary>
    public Button Btn_Bind { get; set; } = null!;

    /// <summary>The last invite summary that reached this panel.</summary>
    public ApprenticeData? data { get; private set; }

    /// <summary>How many apprentices the hub lists.</summary>
    public int maxItemListSize { get; } = 10;

    /// <summary>Survives closing the panel: it opens again on the tab it was left on.</summary>
    public string _curToggleName { get; private set; } = "";

    private bool isInit;

    /// <summary>The player's own invite code.</summary>
    public static string myInvitationCode => CorvaneSDK.Ic;

    /// <summary>The income records of the player's apprentices, shown by the income popup.</summary>
    public static List<IncomeBreakdownInfo> incomeBreakdownData { get; set; } = [];

    /// <summary>The player's apprentices, shown by the apprentice tab.</summary>
    public static List<MyApprenticeInfo> myApprenticeData { get; set; } = [];

    /// <summary>Each panel type keeps lists of its own.</summary>
    protected virtual List<IncomeBreakdownInfo> IncomeList
    {
        get => incomeBreakdownData;
        set => incomeBreakdownData = value;
    }

    protected virtual List<MyApprenticeInfo> ApprenticeList
    {
        get => myApprenticeData;
        set => myApprenticeData = value;
    }

    public string _getMasterInvitationCode() => masterInvitationCode.Text;

    /// <summary>Rows ask for it when they list an apprentice's apprentices; this panel shows only the player's own.</summary>
    public void selectGrandsonToggle(List<MyApprenticeInfo>? list)
    {
    }

    protected override void onInit()
    {
        if (!isInit)
        {
            isInit = true;
            _firstInit();
        }

        // Written at every open, since the invite code may only have arrived since the last one.
        _setMyInvitationCode(myInvitationCode);
        _setMyInvitationUrl(CommFun.InvitationUrl);
        InviteShare.RequestMissingCode(() =>
        {
            _setMyInvitationCode(myInvitationCode);
            _setMyInvitationUrl(CommFun.InvitationUrl);
        });

        RuntimeData.ApprenticeQueryInvitRewards(_onSummary, true);
        _requestInvitChildren();
        myQQQ.Text = UserInfo.ins.qqq ?? "";
        Btn_SelfQQQCopy.Active = !string.IsNullOrEmpty(UserInfo.ins.qqq);
        foreach (var button in btnFission)
        {
            button.Active = CorvaneSDK.Config is { IsOpenFission: true };
        }

        _initListData();
        _showListContentByName(_curToggleName);
    }

    protected override void WhenWoken() =>
        EventMgr.ins.register(EVENT_KEY.UPDATE_APPRENTICE_BALANCE, _initView, this);

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_APPRENTICE_BALANCE, _initView, this);
    }

    protected void _requestInvitChildren() =>
        RuntimeData.ApprenticeQueryInvitChildren(UserInfo.ins.userID, _onChildren);

    private void _firstInit()
    {
        _curToggleName = CorvaneSDK.Config is { isScoreModel: true } ? ApprenticeToggle.MyApprentice
            : ApprenticeToggle.TaskList;
        toggleGroup.Selected = Math.Max(0, toggleObjs.FindIndex(entry => entry.toggleName == _curToggleName));
        CommFun.SetLabel(Title, Language.G_TITLE_0);
        IncomeList = [];
        ApprenticeList = [];
        _setBalance(0);
        _setTXBtnLabel();
        _setDesc();

        // The first tab does not wait for the ranks: its rows come from the configuration alone.
        _initTaskList();
    }

    private void _onSummary(ApprenticeData? summary)
    {
        if (summary is null || IsDestroyed)
        {
            return;
        }

        data = summary;
        IncomeList = summary.myLogs;
        _setTotalGrand(summary.invitRewards);
        _setBalance(summary.invitBalance);
        _setTotalApprentice(summary.fcount);
        _setMasterInvitationCode(summary.pic);
        masterQQQ.Text = Pick("师傅Q群:", "Master's group:") + "\t" + summary.pqqq;
        Btn_MasterQQQCopy.Active = !string.IsNullOrEmpty(summary.pqqq);
        UserInfo.ins.pid = summary.pic;
    }

    private void _onChildren(InvitChildrenData? children)
    {
        if (children is null || IsDestroyed)
        {
            return;
        }

        ApprenticeList = children.children;
        _setTotalApprentice(children.fcount);
        _initMyApprentice();
        Btn_SelfQQQCopy.Active = !string.IsNullOrEmpty(UserInfo.ins.qqq);
    }

    /// <summary>After a withdrawal of the invite balance.</summary>
    private void _initView(EventParam? p)
    {
        if (CorvaneSDK.ApprenticeData is { } cached)
        {
            _setTotalGrand(cached.invitRewards);
            _setBalance(cached.invitBalance);
            return;
        }

        RuntimeData.ApprenticeQueryInvitRewards(summary =>
        {
            if (summary is not null && !IsDestroyed)
            {
                _setTotalGrand(summary.invitRewards);
                _setBalance(summary.invitBalance);
            }
        });
        RuntimeData.ApprenticeQueryInvitChildren(UserInfo.ins.userID);
    }
}
