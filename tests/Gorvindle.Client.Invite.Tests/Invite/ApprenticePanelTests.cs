/*
 * Drives the invite panel through the screen against a sandbox backend: binding a master, taking
 * on an apprentice, withdrawing, and moving between the tabs. The constructor starts from two
 * other players in the database, and tests then alter rows with SQL to set up what the server will
 * answer. The panel keeps its instance and its tab when closed, and learns of changed rows when it
 * opens again, so tests reopen it or restart the player after such edits. Replies take time, hence
 * the waits before the assertions.
 */
using Dapper;

namespace Gorvindle.Client.Tests.Invite;

/// <summary>A player on the stage screen with the invite panel, and another player of the sandbox to take on.</summary>
public sealed class ApprenticePanelTests : LadderPlay
{
    /// <summary>
    /// Has the shape of a user id, 32 characters, which the panel demands before it asks the
    /// server.
    /// </summary>
    private const string Other = "0123456789abcdef0123456789abcdef";
    private const string OtherCode = "900002";

    public ApprenticePanelTests()
    {
        Player.WaitUntil(() => CorvaneSDK.Ic != "");
        Player.CloseLaunchPopups();
        // Neither player has a master yet. "master" is the one whose code the player types, and
        // Other is the one the player takes on.
        Execute(
            """
            INSERT INTO players (Id, InviteCode, RegisteredAt, Name, MasterCode) VALUES ('master', '900001', 0, 'm', '');
            INSERT INTO players (Id, InviteCode, RegisteredAt, Name, MasterCode) VALUES (@Other, @OtherCode, 1, 'o', '');
            """);
    }

    private static long Now => DataTimeHelper.getTimestamp();

    private static ApprenticeCompt Panel => UIMgr.ins.getExistUI<ApprenticeCompt>(PanelDefined.ApprenticePanel)!;

    [Fact]
    public void AMasterIsBoundByTheTypedCodeAndAWrongOneEmptiesTheField()
    {
        var panel = Open();
        TypeInto(panel.masterInvitationCode, "999999");
        Player.WaitUntil(() => Player.Sees(ApprenticeCompt.WrongCode));
        // A refused code leaves the field empty but open for another try.
        Assert.Equal(("", true), (panel.masterInvitationCode.Text, panel.masterInvitationCode.Interactable));

        TypeInto(panel.masterInvitationCode, "900001");
        Player.WaitUntil(() => !panel.masterInvitationCode.Interactable);
        Assert.Equal((false, true), (panel.Btn_Bind.Interactable, panel.Btn_Bind.Node.Get<UIGray>()!.isGray));
        // The binding must show on both sides, in the game's user data and in the server's row.
        Assert.Equal(("900001", "900001"), (UserInfo.ins.pid, MasterOf(UserInfo.ins.userID!)));
        Assert.Equal(1, TaskMgr.Ins.GetProgressByType(TaskType.Master));

        // The next opening learns the master from the summary, and keeps the field locked.
        Reopen();
        Player.WaitUntil(() => panel.data is not null);
        Assert.Equal(("900001", false), (panel.masterInvitationCode.Text, panel.masterInvitationCode.Interactable));
        Assert.False(panel.Btn_Bind.Interactable);
    }

    [Fact]
    public void APastedApprenticeCodeIsCheckedStepByStepBeforeTheServerDecides()
    {
        var panel = Open();
        // Taken from the config, so the expired case lies one second past the limit whatever that
        // limit is.
        var lifetime = CorvaneSDK.Config!.BsCodeExptime;
        (string Name, string Typed, string Toast)[] attempts =
        [
            ("empty", "", "请填入拜师码!"),
            ("not scrambled", "hello-there", ApprenticeCode.Malformed),
            ("two parts", Code($"{Other}-{OtherCode}"), ApprenticeCode.Malformed),
            ("an id that is no user id", Code($"user'--1-{OtherCode}-{Now}"), ApprenticeCode.Malformed),
            ("no invite code", Code($"{Other}--{Now}"), ApprenticeCode.Malformed),
            ("expired", Code($"{Other}-{OtherCode}-{Now - lifetime - 1}"), ApprenticeCode.Expired),
            ("no time", Code($"{Other}-{OtherCode}-soon"), ApprenticeCode.Expired),
            ("another's invite code", Code($"{Other}-900001-{Now}"), ApprenticeCompt.VerifyFailed),
            ("an unknown player", Code($"{new string('a', 32)}-{OtherCode}-{Now}"), ApprenticeCompt.VerifyFailed),
        ];
        foreach (var (name, typed, toast) in attempts)
        {
            panel.BSCode.Text = typed;
            Player.Tap(panel.BSCode.Node.Parent!.Find("ShouTu")!);
            Player.WaitUntil(() => Player.Sees(toast));
            Assert.True(panel.BSCode.Text == "", name);
            // Neighbouring rows expect the same toast, so the pause keeps the last one from being
            // taken for the next.
            Player.Wait(2);
        }

        Assert.Equal("", MasterOf(Other));
    }

    [Fact]
    public void TakingAnApprenticeIsRefusedForALoopOrAnotherMasterAndOtherwiseRefreshesTheTab()
    {
        var panel = Open();
        // Makes Other the player's own master, so taking Other on would close a loop.
        Execute("UPDATE players SET MasterCode = @OtherCode WHERE Id = @Me", UserInfo.ins.userID);
        Take(panel, "不能设置你的徒弟或者自己为师父！");

        // Undoes the loop first, so that the other master is the only reason left to refuse.
        Execute("UPDATE players SET MasterCode = '' WHERE Id = @Me; UPDATE players SET MasterCode = '900001' WHERE Id = @Other", UserInfo.ins.userID);
        Take(panel, "此徒弟已经有师傅啦，不能收他为徒哦！");

        IsServerDead = true;
        Take(panel, ApprenticeCompt.VerifyFailed);
        IsServerDead = false;

        Execute("UPDATE players SET MasterCode = '' WHERE Id = @Other");
        // Opens the apprentice tab before the last try, as the success must refresh the list being
        // shown.
        Choose(panel, 1);
        Take(panel, "收徒成功!");
        Player.WaitUntil(() => ApprenticeCompt.myApprenticeData.Count == 1);
        Player.Step();
        // MasterCode holds the master's invite code, not his user id.
        Assert.Equal(CorvaneSDK.Ic, MasterOf(Other));
        Assert.Equal(Other, ApprenticeCompt.myApprenticeData[0].id);
        Assert.Single(Rows(panel, ApprenticeToggle.MyApprentice));
        Assert.False(panel.NoDataTips.Active);
        Assert.Equal(1, TaskMgr.Ins.GetProgressByType(TaskType.Disciple));
    }

    [Fact]
    public void TheWithdrawButtonShowsTheCodeWithNoBalanceAndTheWithdrawalWithSome()
    {
        var panel = Open();
        Player.WaitUntil(() => panel.data is not null);
        Player.Tap(panel.TxBtnLabel.Node.GetInParents<Button>()!);
        Player.ClosePanel(PanelDefined.ScanCodePanel);

        // Half of an apprentice's withdrawal goes to the master: 200 hundredths give a balance of
        // 100, shown as 1.0.
        Execute(
            """
            UPDATE players SET MasterCode = @Ic WHERE Id = @Other;
            INSERT INTO payouts VALUES (@Other, 'w1', 'ladder', 'rung', 200, 'w1', '2026-03-11', 100);
            """);
        Reopen();
        // The panel still holds the earlier summary with no balance, so waiting for mere data
        // would end too soon.
        Player.WaitUntil(() => panel.data is { invitBalance: > 0 });
        Assert.Equal(CommFun.FillWords(Language.G_BALANCE2.Replace("%s", "1.0")), panel.balanceLabel.Text);
        Player.Tap(panel.TxBtnLabel.Node.GetInParents<Button>()!);
        Player.AwaitPanel<ApprenticeTxCompt>(PanelDefined.ApprenticeTxPanel);
    }

    [Fact]
    public void TheFirstTabListsTheTasksAtOnceAndTheTipFollowsTheShownTab()
    {
        // The ranks never answer, and the tasks are there all the same.
        Network.Holds = request => request.RequestUri!.AbsolutePath.Contains("rank");
        var panel = Open();
        Assert.Equal(ApprenticeToggle.TaskList, panel._curToggleName);
        Assert.Equal(0, panel.toggleGroup.Selected);
        Assert.Equal(CorvaneSDK.Config!.TaskConfig!.Count, Rows(panel, ApprenticeToggle.TaskList).Count);
        Assert.False(panel.NoDataTips.Active);

        Choose(panel, 1);
        // The empty-list tip is judged only once the list of apprentices has come, here with no
        // one in it.
        Player.WaitUntil(() => CorvaneSDK.InvitChildrenData is not null);
        Assert.True(panel.NoDataTips.Active);
        Assert.True(Page(panel, ApprenticeToggle.MyApprentice).Active);
        Assert.False(Page(panel, ApprenticeToggle.TaskList).Active);

        // The tab that was left is the one that opens again.
        Reopen();
        Assert.Equal(ApprenticeToggle.MyApprentice, panel._curToggleName);
        Assert.True(Page(panel, ApprenticeToggle.MyApprentice).Active);
        Network.Release();
    }

    [Fact]
    public void OnlyTheDayRankRunsTheCountdownToLocalMidnight()
    {
        var panel = Open();
        Assert.False(panel.IsCountingDown);
        Choose(panel, 2);
        Assert.True(panel.IsCountingDown);
        // A little over a second, so that the countdown has ticked at least once.
        Player.Wait(1.1f);
        var left = TimeSpan.FromDays(1) - Platform.LocalNow.TimeOfDay;
        // A part of a second counts as a whole one: with 10.4 seconds left the cast gives 10, and
        // the label shows 11.
        var expected = DataTimeHelper.conversionTime((int)left.TotalSeconds + 1, true, true, false, false);
        Assert.Equal("日榜结算倒计时:" + expected, panel.DayRankCountDown.Text);
        Assert.Matches(@"^日榜结算倒计时:(\d\d:){0,2}\d\d$", panel.DayRankCountDown.Text);

        // Closing stops it, reopening starts it again, and another tab stops it.
        panel.OnCloseClick();
        Player.AwaitClosed(PanelDefined.ApprenticePanel);
        Assert.False(panel.IsCountingDown);
        Open();
        Assert.True(panel.IsCountingDown);
        Choose(panel, 3);
        Assert.False(panel.IsCountingDown);
    }

    [Fact]
    public void TheRankTabsListTheRanksUnderThePlayersOwnRow()
    {
        var panel = Open();
        Choose(panel, 2);
        // The own row shows 999 while the player has no place in the rank.
        Assert.Equal("999", SelfRow(panel).RankNum.Text);
        Assert.True(panel.NoDataTips.Active);

        // Half of what an apprentice withdraws today counts for his master.
        Execute(
            """
            UPDATE players SET MasterCode = @Ic WHERE Id = @Other;
            INSERT INTO players (Id, InviteCode, RegisteredAt, Name, MasterCode) VALUES ('first', '900003', 2, 'f', '900001');
            INSERT INTO payouts VALUES (@Other, 'w1', 'ladder', 'rung', 100, 'w1', '2026-03-11', @Now);
            INSERT INTO payouts VALUES ('first', 'w2', 'ladder', 'rung', 300, 'w2', '2026-03-11', @Now);
            """);
        // The ranks are read afresh by a new run of the game. The old panel belongs to the run
        // that ended, so the variable is set again.
        Player.Restart();
        Player.EnterMain();
        panel = Open();
        Player.WaitUntil(() => Rows(panel, ApprenticeToggle.DayRankList).Count == 2);
        Choose(panel, 2);
        Assert.Equal(
            ["m", UserInfo.ins.userName],
            Rows(panel, ApprenticeToggle.DayRankList).Select(row => row.Require<DayRankItem>().NickName.Text));
        Assert.Equal(("2", false), (SelfRow(panel).RankNum.Text, panel.NoDataTips.Active));
        Choose(panel, 3);
        Assert.Equal(2, Rows(panel, ApprenticeToggle.MainRankList).Count);
    }

    [Fact]
    public void InPointsModeTheApprenticeTabComesFirst()
    {
        // A panel made before the switch keeps the tab it opened with, so a new one is made.
        Open().destroy();
        Player.Step();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", 0);
        CorvaneSDK.Config.ManuallySetConf("isScoreModel", 1);
        var panel = Open();
        // The tab is chosen by name and keeps its index, 1, although it is now the first to be
        // seen.
        Assert.Equal((ApprenticeToggle.MyApprentice, 1), (panel._curToggleName, panel.toggleGroup.Selected));
        Assert.True(Page(panel, ApprenticeToggle.MyApprentice).Active);
    }

    [Fact]
    public void ASlidingListComesFromTheSideOfItsTabAndFillsItsRowsOnlyAsFarAsTheRecordsGo()
    {
        var panel = Open();
        var view = panel._getPrefabByToggleName(ApprenticeToggle.MyApprentice)!.scrollView.Node;
        var tasks = panel._getPrefabByToggleName(ApprenticeToggle.TaskList)!.scrollView.Node;
        MyApprenticeInfo Record(string id) => new(new JsonObject { ["id"] = id, ["Name"] = "n" + id });

        // From an earlier tab the list comes in from the right, and the old one leaves to the left.
        panel._showList(ApprenticeToggle.TaskList, ApprenticeToggle.MyApprentice, [Record("a"), null, Record("c")]);
        Assert.Equal(Screen.Width, view.LocalPosition.X);
        // Long enough for both lists to finish their slide.
        Player.Wait(0.4f);
        Assert.Equal((0f, -Screen.Width), (view.LocalPosition.X, tasks.LocalPosition.X));
        var rows = panel.itemListDict[ApprenticeToggle.MyApprentice];
        // The full set of rows is made at once, however few the records, and those without a
        // record are hidden.
        Assert.Equal(panel.maxItemListSize, rows.Count);
        Assert.Equal(
            [(true, false, "na"), (false, true, null), (true, false, "nc"), (false, true, null)],
            rows.Take(4).Select(row => (row.Node.Active, row.bottomLine.Active, row.info?.Name)));

        // From a later tab it comes from the left, with the same rows, and no records hide them all.
        panel._showList(ApprenticeToggle.DayRankList, ApprenticeToggle.MyApprentice, []);
        Assert.Equal(-Screen.Width, view.LocalPosition.X);
        Assert.Same(rows, panel.itemListDict[ApprenticeToggle.MyApprentice]);
        Assert.DoesNotContain(rows, row => row.Node.Active);
    }

    private static DayRankItem SelfRow(ApprenticeCompt panel) => panel.DayRankSelf.Require<DayRankItem>();

    /// <summary>
    /// Scrambles with the key that the app itself uses, so the panel can read the code back.
    /// </summary>
    private static string Code(string plain) => CommFun.EncodeStr(plain, CvAppConfig.Ins.ApprenticeCodeKey);

    /// <summary>
    /// Unused rows stay in the list as hidden children, so counting needs the active ones only.
    /// </summary>
    private static List<Node> Rows(ApprenticeCompt panel, string tab) =>
        [.. panel._getPrefabByToggleName(tab)!.scrollView.Content.Children.Where(row => row.Active && !row.IsDestroyed)];

    /// <summary>
    /// Pages and toggles are parallel lists, so the index of a tab's name in one picks its page in
    /// the other. An unknown name gives -1, and the lookup throws.
    /// </summary>
    private static Node Page(ApprenticeCompt panel, string tab) =>
        panel.tabPages[panel.toggleObjs.FindIndex(entry => entry.toggleName == tab)];

    /// <summary>
    /// Returns only when the panel is shown, so that callers can tap it straight away.
    /// </summary>
    private ApprenticeCompt Open()
    {
        var panel = Player.ShowPanel<ApprenticeCompt>(PanelDefined.ApprenticePanel);
        Player.WaitUntil(() => panel.IsShown);
        return panel;
    }

    /// <summary>
    /// The same panel comes back, so a variable that a test already holds stays good. Call it only
    /// while the panel is open.
    /// </summary>
    private void Reopen()
    {
        Panel.OnCloseClick();
        Player.AwaitClosed(PanelDefined.ApprenticePanel);
        Open();
    }

    /// <summary>
    /// The index is the tab's place in the toggle group: 0 tasks, 1 apprentices, 2 day rank, 3 main
    /// rank. The step lets the switch take effect.
    /// </summary>
    private void Choose(ApprenticeCompt panel, int tab)
    {
        Player.Tap(panel.toggleGroup.Tabs[tab].Node);
        Player.Step();
    }

    /// <summary>
    /// The field is emptied before typing, so text from an earlier try does not stay in front of
    /// the new one. Enter submits it.
    /// </summary>
    private void TypeInto(TextField field, string text)
    {
        Player.Tap(field);
        field.Text = "";
        Player.Type(text);
        Player.PressKey(Key.Enter);
    }

    /// <summary>
    /// Makes a new code for each try, so it is never expired and the outcome rests on the database
    /// rows alone. The closing wait lets the toast go before the next try.
    /// </summary>
    private void Take(ApprenticeCompt panel, string toast)
    {
        panel.BSCode.Text = Code($"{Other}-{OtherCode}-{Now}");
        panel.onShouTuClick();
        Player.WaitUntil(() => Player.Sees(toast));
        Player.Wait(2);
    }

    /// <summary>
    /// An empty string means no master. An id without a row makes the query throw.
    /// </summary>
    private string MasterOf(string id) => Player.Phone.Sandbox.Backend.Database.Transact(
        db => db.QuerySingle<string>("SELECT MasterCode FROM players WHERE Id = @id", new { id }));

    private void Execute(string sql, string? me = null) => Player.Phone.Sandbox.Backend.Database.Transact(
        db => db.Execute(sql, new { Other, OtherCode, Me = me, CorvaneSDK.Ic, Now }));
}
