using Dapper;
using static Gorvindle.Client.Tests.Invite.InviteLists;

namespace Gorvindle.Client.Tests.Invite;

/// <summary>
/// Three players of one sandbox build an invite tree through the invite panel, withdraw, and collect what the tree
/// earns them. One game runs at a time, so they take turns, each on a phone of his own.
/// </summary>
public sealed class InviteTreeJourneyTests : IDisposable
{
    private const string TaskPaysForOneApprentice = "2";

    private readonly Phone _masterPhone = new();
    private readonly Phone _apprenticePhone;
    private readonly Phone _thirdPhone;
    private readonly Dictionary<Phone, Player> _players = [];
    private readonly Dictionary<Phone, (string Id, string Code)> _profiles = [];

    public InviteTreeJourneyTests()
    {
        _apprenticePhone = new Phone { Clock = _masterPhone.Clock, Sandbox = _masterPhone.Sandbox };
        _thirdPhone = new Phone { Clock = _masterPhone.Clock, Sandbox = _masterPhone.Sandbox };
    }

    private string Master => _profiles[_masterPhone].Id;

    private string Apprentice => _profiles[_apprenticePhone].Id;

    private string Third => _profiles[_thirdPhone].Id;

    private Player Playing { get; set; } = null!;

    private static ApprenticeCompt InvitePanel => UIMgr.ins.getExistUI<ApprenticeCompt>(PanelDefined.ApprenticePanel)!;

    /// <summary>The other phones share the master's sandbox, so his goes last.</summary>
    public void Dispose()
    {
        try
        {
            foreach (var phone in new[] { _apprenticePhone, _thirdPhone })
            {
                if (_players.TryGetValue(phone, out var player))
                {
                    player.Dispose();
                }
                else
                {
                    phone.Dispose();
                }
            }
        }
        finally
        {
            if (_players.TryGetValue(_masterPhone, out var master))
            {
                master.Dispose();
            }
            else
            {
                _masterPhone.Dispose();
            }
        }
    }

    [Fact]
    public void ThreePlayersBuildATreeWhoseWithdrawalsPayTheirMastersTheirShares()
    {
        BuildTheTree();
        WithdrawBoth();

        TakeTurn(_masterPhone);
        var panel = OpenInvitePanel();
        Assert.Equal((75, 75), (Fen(panel.data!.invitBalance), Fen(panel.data.invitRewards)));
        Assert.Equal(BalanceText("0.75"), panel.balanceLabel.Text);
        Assert.Equal(
            [(Third, 2, 25), (Apprentice, 1, 50)],
            panel.data.myLogs.Select(log => (log.fid!, log.type, Fen(log.amount))));

        // C earns M a share but is A's apprentice, not M's.
        Assert.Equal(1, panel.data.fcount);
        Playing.Tap(panel.toggleGroup.Tabs[1].Node);
        Playing.WaitUntil(() => ApprenticeRows(panel).Count == 1);
        Assert.Equal(Apprentice, ApprenticeRows(panel)[0].info!.id);

        TakeTurn(_apprenticePhone);
        panel = OpenInvitePanel();
        Assert.Equal((50, BalanceText("0.5")), (Fen(panel.data!.invitBalance), panel.balanceLabel.Text));
        Assert.Equal(_profiles[_masterPhone].Code, panel.masterInvitationCode.Text);
        Assert.False(panel.masterInvitationCode.Interactable);
    }

    [Fact]
    public void TheMasterTakesOutATierAndClaimsHisTaskAndNextDayHisRankRewardEachOnce()
    {
        BuildTheTree();
        WithdrawBoth();

        TakeTurn(_masterPhone);
        Playing.LogInToWithdraw();
        var panel = OpenInvitePanel();
        Playing.Tap(panel.TxBtnLabel.Node.GetInParents<Button>()!);
        var tiers = Playing.AwaitPanel<ApprenticeTxCompt>(PanelDefined.ApprenticeTxPanel);
        Assert.Equal([false, true, true], tiers.uiGraybuttons.Select(button => button.isGray));
        Playing.Tap(tiers.uiGraybuttons[0]);
        Playing.WatchVideo();
        Playing.ClosePanel(PanelDefined.TxOK);
        Assert.Equal((Master, "invite", 30L), Payouts()[^1]);
        Playing.AwaitClosed(PanelDefined.ApprenticeTxPanel);
        Assert.Equal(BalanceText("0.45"), panel.balanceLabel.Text);

        // The server's summary agrees at the next opening.
        Playing.ClosePanel(PanelDefined.ApprenticePanel);
        panel = OpenInvitePanel();
        Assert.Equal((45, 75), (Fen(panel.data!.invitBalance), Fen(panel.data.invitRewards)));

        // Having an apprentice earns the task of the first apprentice, which pays once.
        Playing.Tap(panel.toggleGroup.Tabs[0].Node);
        var task = TaskRows(panel).Single(row => row.TaskId == TaskPaysForOneApprentice);
        Assert.Equal(TaskState.Completed, TaskMgr.Ins.GetStateByTaskId(TaskPaysForOneApprentice));
        Playing.Tap(task.GoBtn);
        Playing.WatchVideo();
        Playing.ClosePanel(PanelDefined.TxOK);
        Assert.Equal((Master, "invite_task", 50L), Payouts()[^1]);
        Assert.False(task.GoBtn.Active);
        task.OnClick();
        Playing.Wait(4);
        Assert.False(Playing.SeesVideo);
        Assert.Equal(4, Payouts().Count);

        // Past midnight, yesterday's rank has closed with M first, a quarter yuan ahead of A.
        Playing.World.Dispose();
        var clock = _masterPhone.Clock;
        clock.Now = new DateTimeOffset(clock.Now.Date.AddDays(1).AddMinutes(5), clock.Now.Offset);
        TakeTurn(_masterPhone);
        panel = OpenInvitePanel();
        Playing.Tap(panel.toggleGroup.Tabs[2].Node);
        Playing.Tap(panel.Node.Subtree().Single(node => node.Name == "Yesterday"));
        var yesterday = Playing.AwaitPanel<YestodayRewardCompt>(PanelDefined.YestodayRewardPanel);
        Assert.Equal(
            [(Stored(Master).Name!, "0.75元", "5元"), (Stored(Apprentice).Name!, "0.5元", "3元")],
            Rows<DayRankItem>(yesterday.toggleObjs!)
                .Select(row => (row.NickName.Text, row.Amount.Text, row.Award.Text)));
        Playing.ClosePanel(PanelDefined.YestodayRewardPanel);

        Playing.Tap(panel.toggleGroup.Tabs[3].Node);
        Playing.Tap(panel.Node.Subtree().Single(node => node.Name == "MyReward"));
        var rewards = Playing.AwaitPanel<MyRankRewardCompt>(PanelDefined.MyRankRewardPanel);
        var reward = Assert.Single(Rows<MyRankRewardItem>(rewards.toggleObjs!));
        Assert.Equal("5元", reward.Amount.Text);
        Playing.Tap(reward.BtnTx);
        Playing.WaitUntil(() => reward._data!.AwardState == RankRewardData.Claimed);
        Assert.Equal((Master, "63", 500L), Payouts()[^1]);
        Playing.Tap(reward.BtnTx);
        Playing.Wait(1);

        // Nor does a restart make it claimable again.
        TakeTurn(_masterPhone);
        panel = OpenInvitePanel();
        Playing.Tap(panel.toggleGroup.Tabs[3].Node);
        Playing.Tap(panel.Node.Subtree().Single(node => node.Name == "MyReward"));
        reward = Assert.Single(Rows<MyRankRewardItem>(
            Playing.AwaitPanel<MyRankRewardCompt>(PanelDefined.MyRankRewardPanel).toggleObjs!));
        Assert.Equal((RankRewardData.Claimed, false), (reward._data!.AwardState, reward.BtnTx.Interactable));
        Playing.Tap(reward.BtnTx);
        Playing.Wait(1);
        Assert.Equal(5, Payouts().Count);

        // A, second yesterday, has a reward of his own, and M's is not among his.
        TakeTurn(_apprenticePhone);
        panel = OpenInvitePanel();
        Playing.Tap(panel.toggleGroup.Tabs[3].Node);
        Playing.Tap(panel.Node.Subtree().Single(node => node.Name == "MyReward"));
        reward = Assert.Single(Rows<MyRankRewardItem>(
            Playing.AwaitPanel<MyRankRewardCompt>(PanelDefined.MyRankRewardPanel).toggleObjs!));
        Assert.Equal(("3元", RankRewardData.Unclaimed), (reward.Amount.Text, reward._data!.AwardState));
    }

    /// <summary>
    /// 1. M starts and learns his invite code. A types it into his invite panel and is bound.
    /// 2. C hands out his apprentice code from the share panel, and A pastes it and takes C as apprentice.
    /// </summary>
    private void BuildTheTree()
    {
        TakeTurn(_masterPhone);
        TakeTurn(_apprenticePhone);
        var panel = OpenInvitePanel();
        Assert.True(panel.masterInvitationCode.Interactable);
        Playing.Tap(panel.masterInvitationCode);
        Playing.Type(_profiles[_masterPhone].Code);
        Playing.PressKey(Key.Enter);
        Playing.WaitUntil(() => !panel.masterInvitationCode.Interactable);
        Assert.Equal(
            (_profiles[_masterPhone].Code, 1),
            (MasterCodeOf(Apprentice), TaskMgr.Ins.GetProgressByType(TaskType.Master)));
        Assert.Equal(TaskState.Completed, TaskMgr.Ins.GetStateByTaskId("1"));

        TakeTurn(_thirdPhone);
        Playing.Tap(OpenInvitePanel().Node.Subtree().Single(node => node.Name == "CodeCard"));
        var share = Playing.AwaitPanel<WxShoutuShareCompt>(PanelDefined.BSSharePanel);
        Assert.Equal(share._myBSCode, _thirdPhone.Clipboard);

        // The code travels to A by chat, and he pastes it.
        _apprenticePhone.Clipboard = _thirdPhone.Clipboard;
        TakeTurn(_apprenticePhone);
        panel = OpenInvitePanel();
        Playing.Tap(panel.BSCode);
        Playing.PressKey(Key.V, KeyModifiers.Command);
        Assert.Equal(_apprenticePhone.Clipboard, panel.BSCode.Text);
        Playing.Tap(panel.BSCode.Node.Parent!.Find("ShouTu")!);
        Playing.WaitUntil(() => Playing.Sees("收徒成功!"));
        Assert.Equal(_profiles[_apprenticePhone].Code, MasterCodeOf(Third));

        Playing.Tap(panel.toggleGroup.Tabs[1].Node);
        Playing.WaitUntil(() => ApprenticeRows(panel).Count == 1);
        Assert.Equal(Stored(Third).Name, ApprenticeRows(panel)[0].userName.Text);
        Assert.Equal(Third, ApprenticeRows(panel)[0].info!.id);
        Assert.Empty(Payouts());
    }

    /// <summary>
    /// 3. A and C each withdraw a ladder rung of 1 yuan, which earns M half of A's and a quarter of C's, and A half
    /// of C's.
    /// </summary>
    private void WithdrawBoth()
    {
        TakeTurn(_apprenticePhone);
        WithdrawRung(3);
        TakeTurn(_thirdPhone);
        WithdrawRung(3);
        Assert.Equal([(Apprentice, "ladder", 100L), (Third, "ladder", 100L)], Payouts());
    }

    /// <summary>Ends the game that runs and starts this phone's, as a returning player once it has played.</summary>
    private void TakeTurn(Phone phone)
    {
        Playing?.World.Dispose();
        if (_players.TryGetValue(phone, out var player))
        {
            player.Restart();
            player.EnterMain();
        }
        else
        {
            player = _players[phone] = Player.StartPlaying(phone);
        }

        Playing = player;
        player.WaitUntil(() => CorvaneSDK.Ic != "");
        player.CloseLaunchPopups();
        _profiles[phone] = (UserInfo.ins.userID!, CorvaneSDK.Ic);

        // The promotion that may follow a withdrawal has tests of its own.
        CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
    }

    /// <summary>From the bottom bar's invite button, with the summary of this opening read.</summary>
    private ApprenticeCompt OpenInvitePanel()
    {
        var previous = UIMgr.ins.getExistUI<ApprenticeCompt>(PanelDefined.ApprenticePanel)?.data;
        Playing.Tap(Scenes.Find<buttomBtn>()!.taskBtn);
        var panel = Playing.AwaitPanel<ApprenticeCompt>(PanelDefined.ApprenticePanel);
        Playing.WaitUntil(() => panel.data is not null && panel.data != previous);
        Playing.Step();
        return panel;
    }

    /// <summary>Withdraws a rung of the ladder, its tasks met, as the ladder's own tests do.</summary>
    private void WithdrawRung(int rung)
    {
        Playing.LogInToWithdraw();
        Storage.setInt(LOCALKEY.RED_TX_INDEX, rung - 1);
        Storage.setInt(LOCALKEY.MAX_LEVEL, 500);
        Storage.setInt(LOCALKEY.BALANCE_SGIN_CT, 10);
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 10);
        CorvaneSDK.RedBag.AddBalance(100);
        var ladder = Playing.ShowPanel<BalancePanel>(PanelDefined.RedBagBalancePanel);
        Playing.Tap(ladder.Lb_BtnText.Node.GetInParents<Button>()!);
        Playing.WatchVideo();
        Playing.ClosePanel(PanelDefined.TxOK);
        Playing.ClosePanel(PanelDefined.RedBagBalancePanel);
    }

    private static List<ApprenticeItem> ApprenticeRows(ApprenticeCompt panel) =>
        Rows<ApprenticeItem>(panel._getPrefabByToggleName(ApprenticeToggle.MyApprentice)!);

    private static List<TaskItem> TaskRows(ApprenticeCompt panel) =>
        Rows<TaskItem>(panel._getPrefabByToggleName(ApprenticeToggle.TaskList)!);

    private static string BalanceText(string yuan) => CommFun.FillWords(Language.G_BALANCE2.Replace("%s", yuan));

    private static int Fen(float yuan) => CommFun.ConvertToFen(yuan);

    private List<(string PlayerId, string ActId, long Fen)> Payouts() => _masterPhone.Sandbox.Backend.Database.Transact(
        db => db.Query<(string, string, long)>("SELECT PlayerId, ActId, Fen FROM payouts ORDER BY rowid").ToList());

    private string MasterCodeOf(string id) => Stored(id).MasterCode;

    private Gorvindle.Sandbox.Account Stored(string id) => _masterPhone.Sandbox.Backend.Stored(id);
}
