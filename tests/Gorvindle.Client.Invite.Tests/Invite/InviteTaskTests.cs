/*
 * Follows the invitation tasks from their configured table through progress and rows on screen to
 * the payout. The same table goes to the sandbox server and, in SetUp, to the game, since the game
 * decides when a row can be claimed and the server checks for itself whether to pay. Progress
 * saved in TaskMgr moves a task from None to Completed, and a confirmed withdrawal moves it to
 * Geted. A claim test adds apprentices on the server, saves progress in the game, taps a row and
 * compares task state, booked payouts and the reports that SetUp gathers.
 */
using Dapper;
using Gorvindle.Device;

namespace Gorvindle.Client.Tests.Invite;

public sealed class InviteTaskTests : LadderPlay
{
    // "id,kind,count,yuan,activity,reward,name[,condition]"; 0.5 yuan is paid at once, 3 yuan after a reservation.
    // 0.59 yuan is 59 fen: read as a float and truncated, it would be 58.
    private const string Table =
        "1,1,1,0.5,invite_task,master,Master;2,2,1,0.59,invite_task,first,%s apprentice,Condition;"
        + "3,2,3,3,invite_task,three,%s apprentices;4,2,5,5,invite_task,five,%s apprentices;"
        + "9,3,0,1,invite_task,other,Other;2,2,7,9,invite_task,shadowed,Shadowed";

    /// <summary>
    /// One entry per claim report, as result and yuan: in these tests 0 goes with a payout, 1 with
    /// a video closed early and 2 with a failed or refused withdrawal.
    /// </summary>
    private readonly List<string> _reports = [];

    public InviteTaskTests()
    {
        Player.Phone.Sandbox.Backend.Config["TaskConfig"] = Table;
        SetUp();
    }

    private static TaskState StateOf(string id) => TaskMgr.Ins.GetStateByTaskId(id);

    [Fact]
    public void ProgressCompletesTheRowsThatItReachesAndEveryRowShowsItsState()
    {
        TaskMgr.Ins.SetStateByTaskId("1", TaskState.Geted);
        var rows = ShowList();
        // Six rows are configured but five are shown: the second entry with id 2 is dropped and
        // the first one stays.
        Assert.Equal(["1", "2", "3", "4", "9"], rows.Select(row => row.TaskId));
        Assert.Equal(["0/1", "0/1", "0/3", "0/5", "0/0"], rows.Select(row => row.TaskProgress.Text));

        // Progress 3 counts for kind 2 alone: targets of 1 and 3 are met, 5 is not. Task 1 is
        // already claimed and stays so, and task 9 has a target of 0, which is met without any
        // progress.
        TaskMgr.Ins.SaveProgressByType(TaskType.Disciple, 3);
        Assert.Equal(
            [TaskState.Geted, TaskState.Completed, TaskState.Completed, TaskState.None, TaskState.Completed],
            rows.Select(row => StateOf(row.TaskId)));
        // The tuple holds name, reward, completed icon, grey mask, button and tip. A paid row
        // shows icon and mask, a claimable one button and tip, an open one just the button.
        Assert.Equal(
            [
                ("Master", "0.5元", true, true, false, false),
                ("1 apprentice", "0.59元", false, false, true, true),
                ("3 apprentices", "3元", false, false, true, true),
                ("5 apprentices", "5元", false, false, true, false),
            ],
            rows.Take(4).Select(row => (
                row.TaskName.Text, row.RewardText.Text, row.CompletedIcon.Active, row.GrayMask.Active,
                row.GoBtn.Active, row.Tips.Active)));
        Assert.Equal(["", "抢提", "抢提", "去完成"], Captions(rows));
        // Progress is not capped at the target, hence 3/1.
        Assert.Equal(["0/1", "3/1", "3/3", "3/5", "0/0"], rows.Select(row => row.TaskProgress.Text));
        Assert.True(rows[0].RewardIcon.Require<UIGray>().isGray);
        Assert.False(rows[1].RewardIcon.Require<UIGray>().isGray);

        // Only a row with an eighth cell has a condition line.
        Assert.Equal([false, true, false], rows.Take(3).Select(row => row.CondText!.Active));
        Assert.Equal("Condition", rows[1].CondText!.Require<Label>().Text);

        // A state never moves back, and a task with a kind that nothing counts waits on its own.
        TaskMgr.Ins.SaveProgressByType(TaskType.Disciple, 0);
        Assert.Equal(TaskState.Completed, StateOf("3"));
        // The 3 in the key is the task kind, not the id: kind 3 has made no progress, although
        // task 3 reached its target under kind 2.
        Assert.Equal(0, Storage.getInt("Task_Pro_3"));
        Assert.Equal("Task_Pro_3", TaskMgr.ProgressKey((TaskType)3));
    }

    [Fact]
    public void ARowUnderAHiddenTabCatchesUpWhenItWakes()
    {
        var tab = Node.Build("HiddenTab", UIMgr.ins.root, _ => { }).Hidden();
        // TaskConfig is looked up by task id, so this is the task for three apprentices, not the
        // fourth entry.
        var row = AddRow(tab, CorvaneSDK.Config!.TaskConfig![3]);
        Assert.Equal(TaskState.None, row.State);

        // The row is asleep while this progress is saved, so it must read state and count again
        // when its tab is shown.
        TaskMgr.Ins.SaveProgressByType(TaskType.Disciple, 3);
        tab.Active = true;
        Assert.Equal((TaskState.Completed, "3/3"), (row.State, row.TaskProgress.Text));
        Assert.Equal(TaskState.Completed, StateOf("3"));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(new[] { TaskState.Completed, TaskState.Completed }, false)]
    [InlineData(new[] { TaskState.Geted, TaskState.Geted }, false)]
    [InlineData(new[] { TaskState.Geted, TaskState.Completed }, false)]
    [InlineData(new[] { TaskState.Geted, TaskState.None }, true)]
    [InlineData(new[] { TaskState.Completed, (TaskState)7 }, true)]
    public void OnlyATaskStillOpenCountsAsUnfinished(TaskState[]? states, bool isUnfinished)
    {
        // No table means no tasks, so nothing is unfinished. Otherwise one task that is neither
        // Completed nor Geted is enough, and the undefined state 7 counts as such.
        CorvaneSDK.Config!.ManuallySetConf("TaskConfig", states is null ? "" : "1,1,1,0.5,a,b,c;2,2,1,0.5,a,d,e");
        for (var i = 0; i < (states?.Length ?? 0); i++)
        {
            TaskMgr.Ins.SetStateByTaskId($"{i + 1}", states![i]);
        }

        Assert.Equal(isUnfinished, TaskMgr.Ins.IsHavaTaskNoCompletd());
    }

    [Fact]
    public void EarnedTasksArePaidOnceWithAReservationOnlyAboveTheLimit()
    {
        LogIn();
        // Apprentices go into the server's database and progress into the game; a payout needs
        // both, as the server counts for itself.
        AddApprentices(3);
        TaskMgr.Ins.SaveProgressByType(TaskType.Disciple, 3);
        var rows = ShowList();
        var reservations = 0;
        // This counts without holding: the counter is never below zero, so the request passes, and
        // && keeps requests other than reservations out of the count.
        Network.Holds = request => request.RequestUri!.Query.Contains("pre=1") && ++reservations < 0;

        Player.Tap(rows[1].GoBtn);
        Player.WatchVideo();
        Player.AwaitPanel<Panel>(PanelDefined.TxOK);
        // Booked gives the number of payouts and their sum in fen. 0.59 is below the limit of 2
        // yuan from SetUp, so no reservation is made.
        Assert.Equal((TaskState.Geted, (1, 59), 0), (StateOf("2"), Booked, reservations));
        Close(PanelDefined.TxOK);
        Assert.Equal((true, false), (rows[1].CompletedIcon.Active, rows[1].GoBtn.Active));

        Player.Tap(rows[2].GoBtn);
        Player.WatchVideo();
        Close(PanelDefined.TxOK);
        // 3 yuan is over the limit and takes one reservation; the sum is 59 + 300 = 359.
        Assert.Equal((TaskState.Geted, (2, 359), 1), (StateOf("3"), Booked, reservations));
        Assert.Equal(["0 0.59", "0 3"], _reports);
    }

    [Fact]
    public void ASecondTapIsTurnedAwayWithinThreeSecondsAndWhileTheWithdrawalIsOut()
    {
        LogIn();
        AddApprentices(1);
        TaskMgr.Ins.SaveProgressByType(TaskType.Disciple, 1);
        var row = ShowList()[1];
        var withdrawals = 0;
        // Here the condition is true from the first withdrawal on, so each one is counted and held
        // until Release.
        Network.Holds = request => request.RequestUri!.AbsolutePath.EndsWith("/tx") && ++withdrawals > 0;
        Player.Tap(row.GoBtn);
        row.OnClick();
        var toast = UIMgr.ins.root!.Find(PanelDefined.ToastTip)!.Require<ToastTipCompt>();
        Assert.Equal("抢提中,请稍后...", toast.Lb_Tips.Text);

        // The video takes three seconds, so the guard has let go, though the withdrawal has not been answered: a
        // tap now neither plays a video nor sends the withdrawal beside the one that is out.
        Player.WatchVideo();
        Player.WaitUntil(() => withdrawals == 1);
        row.OnClick();
        Player.WaitUntil(() => Player.Sees("正在处理上一次请求"));
        Player.Wait(1);
        Assert.Equal((false, 1), (Player.SeesVideo, withdrawals));
        Network.Release();
        Close(PanelDefined.TxOK);
        Assert.Equal((TaskState.Geted, (1, 59), 1), (StateOf("2"), Booked, withdrawals));
        Assert.Equal(["0 0.59"], _reports);
    }

    /// <summary>
    /// A lost reply shows no failure and leaves the task to claim; the next tap, also after a restart, sends that very
    /// withdrawal again with no reservation or video, and the task is paid once.
    /// </summary>
    [Theory]
    [InlineData(1, "0.59", 59, false)]
    [InlineData(2, "3", 300, false)]
    [InlineData(2, "3", 300, true)]
    public void AClaimWhoseReplyWasLostIsSentAgainAndPaidOnce(int index, string yuan, int fen, bool restarts)
    {
        LogIn();
        AddApprentices(3);
        TaskMgr.Ins.SaveProgressByType(TaskType.Disciple, 3);
        var row = ShowList()[index];
        var id = row.TaskId;
        RepliesToLose = 1;
        Player.Tap(row.GoBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => Player.Sees("结果暂未确认"));
        Player.Wait(1);
        // The server has booked the payout though the game still shows the task as claimable; the
        // next tap has to close this gap without a second payout.
        Assert.Equal(
            (false, TaskState.Completed, (1, fen)), (UIMgr.ins.IsOpened(PanelDefined.PromptPanel), StateOf(id), Booked));

        if (restarts)
        {
            Player.Restart();
            Player.EnterMain();
            // The restarted game needs its configuration and report handler set again, and the row
            // has to be built anew.
            SetUp();
            CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
            row = ShowList()[index];
        }

        Player.Tap(row.GoBtn);
        Player.AwaitPanel<TxOKCompt>(PanelDefined.TxOK);
        Assert.False(Player.SeesVideo);
        Close(PanelDefined.TxOK);
        // Still one payout of the same sum, although the withdrawal was sent twice.
        Assert.Equal((TaskState.Geted, true, (1, fen)), (StateOf(id), row.CompletedIcon.Active, Booked));
        Assert.Equal([$"0 {yuan}"], _reports);
    }

    [Theory]
    [InlineData("refused video", "1 3")]
    [InlineData("declined login", "")]
    [InlineData("dead server", "2 3")]
    [InlineData("no video loads", "")]
    [InlineData("not earned", "2 3")]
    public void AFailedClaimPaysNothingAndLeavesTheTaskToClaimAgain(string failure, string report)
    {
        if (failure != "declined login")
        {
            LogIn();
        }

        // Two apprentices on the server against a progress of 3 in the game make the server
        // refuse.
        AddApprentices(failure == "not earned" ? 2 : 3);
        TaskMgr.Ins.SaveProgressByType(TaskType.Disciple, 3);
        var row = ShowList()[2];
        IsServerDead = failure == "dead server";
        if (failure == "no video loads")
        {
            // The video that is ready already goes first.
            Player.Ads.Outcome = LoadOutcome.Fail;
            // This tap uses up the loaded video. The wait below outlasts the three-second tap
            // guard, and the report of the closed video is cleared so that the next attempt is
            // judged alone.
            Player.Tap(row.GoBtn);
            Player.CloseVideoEarly();
            CloseFailurePrompts(awaitsOne: true);
            Player.Wait(3);
            _reports.Clear();
        }

        Player.Tap(row.GoBtn);
        switch (failure)
        {
            case "refused video":
                Player.CloseVideoEarly();
                break;
            case "declined login":
                // For 3 yuan the login comes before the video, so declining it ends the claim with
                // a toast and no report.
                ReachLoginAndAnswer(accept: false);
                Player.WaitUntil(() => Player.Sees("提现需要先登录账号"));
                break;
            case "no video loads":
                Player.WaitUntil(() => Player.Sees("广告加载失败,请稍后再试!"));
                break;
            case "not earned":
                // The game believes the milestone reached, so the video plays; the server refuses to pay.
                Player.WatchVideo();
                break;
        }

        Player.Wait(1);
        Assert.False(Player.SeesVideo);
        CloseFailurePrompts();

        Assert.Equal((TaskState.Completed, (0, 0)), (StateOf("3"), Booked));
        Assert.Equal(report, string.Join(',', _reports));
        Player.Phone.Log.TakeErrors();

        // An unearned milestone would be refused again, as no apprentice is added, so the retry is
        // left out for it.
        if (failure != "not earned")
        {
            (IsServerDead, Player.Ads.Outcome) = (false, LoadOutcome.Fill);
            Player.Wait(61);
            LogIn();
            Player.Tap(row.GoBtn);
            Player.WatchVideo();
            Close(PanelDefined.TxOK);
            Assert.Equal((TaskState.Geted, (1, 300)), (StateOf("3"), Booked));
        }
    }

    [Fact]
    public void ALoginDeclinedAfterTheVideoOfASmallRewardNeitherExplainsNorCountsAFailure()
    {
        AddApprentices(1);
        TaskMgr.Ins.SaveProgressByType(TaskType.Disciple, 1);
        var row = ShowList()[1];
        Player.Tap(row.GoBtn);
        Player.WatchVideo();
        // For a small reward the login is asked for after the video, so a refusal comes when the
        // video has been watched already; the second try plays one again.
        ReachLoginAndAnswer(accept: false);
        Player.Wait(1);
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.PromptPanel));
        Assert.Equal((TaskState.Completed, (0, 0)), (StateOf("2"), Booked));
        Assert.Empty(_reports);

        Player.Tap(row.GoBtn);
        Player.WatchVideo();
        ReachLoginAndAnswer(accept: true);
        Close(PanelDefined.TxOK);
        Assert.Equal((TaskState.Geted, (1, 59)), (StateOf("2"), Booked));
        Assert.Equal(["0 0.59"], _reports);
    }

    [Fact]
    public void TheBalanceButtonBringsTheHubUpOnlyWhileATaskIsOpen()
    {
        CorvaneSDK.Config!.ManuallySetConf("AutoPopSTDayLimit", 5);
        // With one task and a limit of 5, the state of that task decides whether the counter goes
        // up.
        CorvaneSDK.Config.ManuallySetConf("TaskConfig", "1,1,1,0.5,invite_task,master,Master");
        const string Key = LOCALKEY.DAILY_AUTO_POP + "_3";

        // The launch has brought the hub up once already.
        RingStorage.day.setInt(Key, 0);
        TaskMgr.Ins.SetStateByTaskId("1", TaskState.Completed);
        // Sends the event of a closed payout panel by hand, so no payout is needed; the daily
        // counter shows whether the hub came up.
        EventMgr.ins.send(EVENT_KEY.UI_HIDE, new EventParam(PanelDefined.TxOK, true));
        Assert.Equal(0, RingStorage.day.getInt(Key));

        TaskMgr.Ins.SetStateByTaskId("1", TaskState.None);
        EventMgr.ins.send(EVENT_KEY.UI_HIDE, new EventParam(PanelDefined.TxOK, true));
        Assert.Equal(1, RingStorage.day.getInt(Key));
    }

    /// <summary>The master task to the groups where masters are found, an apprentice task to the invitation.</summary>
    [Theory]
    [InlineData(0, PanelDefined.BaishiShoutuPanel)]
    [InlineData(1, PanelDefined.WxSTSharePanel)]
    public void AnOpenTaskLeadsWhereItsMilestoneIsReached(int row, string panel)
    {
        Player.Tap(ShowList()[row].GoBtn);
        Player.AwaitPanel<Panel>(panel);
    }

    /// <summary>What a game needs of these tests, at its start and again after a restart.</summary>
    private void SetUp()
    {
        CorvaneSDK.Config!.ManuallySetConf("TaskConfig", Table);
        // Lies between 0.59 and 3, so the table has rewards on both sides of the reservation
        // limit.
        CorvaneSDK.Config.ManuallySetConf("TaskNoYTXAmount", 2);
        CorvaneSDK.Report.Submitted += (key, fields) =>
        {
            if (key == REPORT_PB_EVENT.CLICK_TASK_TX)
            {
                _reports.Add(string.Join(' ', fields.Values));
            }
        };
    }

    private static IEnumerable<string> Captions(List<TaskItem> rows) =>
        rows.Take(4).Select(row => row.GoBtn.Active ? row.BtnText.Text : "");

    private static TaskItem AddRow(Node list, string[] cells)
    {
        var row = new Template("TaskItem", TaskItemTemplate.Build).Instantiate(list).Require<TaskItem>();
        row.Init(cells);
        return row;
    }

    /// <summary>Every configured task in a plain list, as the invite hub's task tab will hold them.</summary>
    private List<TaskItem> ShowList()
    {
        var list = Node.Build("TaskList", UIMgr.ins.root, root => root.Well(Theme.ContentWidth, 700));
        var cells = CorvaneSDK.Config!.TaskConfig!.Values.ToList();
        var rows = cells.Select((row, i) => AddRow(list, row).Node.At(0, 280 - i * 130).Require<TaskItem>()).ToList();
        Player.Step();
        return rows;
    }

    /// <summary>
    /// Dapper runs the insert once per element, and the subquery makes the player their master. The
    /// ids start at apprentice0 in each call, so a second call in one test would repeat them.
    /// </summary>
    private void AddApprentices(int count) => Player.Phone.Sandbox.Backend.Database.Transact(db => db.Execute(
        """
        INSERT INTO players (Id, InviteCode, RegisteredAt, MasterCode)
        VALUES (@id, @code, 0, (SELECT InviteCode FROM players WHERE Id = @me))
        """,
        Enumerable.Range(0, count)
            .Select(i => new { id = $"apprentice{i}", code = $"90000{i}", me = UserInfo.ins.userID })));
}
