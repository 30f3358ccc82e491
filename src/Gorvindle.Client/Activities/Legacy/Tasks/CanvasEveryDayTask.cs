/*
 * Fills the daily task window from Data and the configured tables, and shows the award tips of its
 * boxes. SetInit redraws everything: the points, the bar, the boxes, the task rows and the
 * withdrawal buttons. It also answers the UpdateEveryTask event, so it has to work on a window
 * that is already filled. Boxes ask for their tips through events that carry the box and a
 * position, and CloseAwardTips hides both tips. Closing runs once, by the button or by the
 * CloseEveryTask event.
 */
namespace Gorvindle.Client.Activities;

/// <summary>
/// The older daily task window: today's and this week's activity points, the boxes that they open, today's tasks,
/// and a withdrawal for the day and one for the week once the last box is reached.
/// </summary>
public sealed partial class CanvasEveryDayTask : MyBehaviour
{
    private bool _isClosing;

    public required Label dayActiveValLabel { get; init; }

    public required Label weekActiveValLabel { get; init; }

    public required Image activeProgress { get; init; }

    public required UITaskBoxAward[] dayBoxAwardList { get; init; }

    public required UITaskBoxAward[] weekBoxAwardList { get; init; }

    public required Node btn_dayWithDraw { get; init; }

    public required Node btn_weekWithDraw { get; init; }

    public required Node taskParent { get; init; }

    public required Node toDayAwardTips { get; init; }

    public required UITaskAwardTipsItem toDayAwardItem { get; init; }

    public required Node weekAwardTips { get; init; }

    public required Node weekAwardItemParent { get; init; }

    public required Label weekConditionLabel { get; init; }

    public static CanvasEveryDayTask Create() => CommonFunction.InstanceTemplate<CanvasEveryDayTask>(
        ResourceId.CanvasEveryDayTask, LayerControl.LayerWindowUI)!;

    /// <summary>The bar's fill for a share of the day's points, caught up to the boxes' marks along it.</summary>
    public static float SnapProgress(float fill) => fill switch
    {
        >= 0.16666667f and <= 0.305f => 0.305f,
        >= 0.40666667f and <= 0.535f => 0.535f,
        >= 0.6566667f and <= 0.765f => 0.765f,
        _ => fill,
    };

    public void SetInit()
    {
        var data = Data.i;
        dayActiveValLabel.Text = Locale.Pick("今日活跃度：", "Today: ") + data.ToDayActiveValue;
        weekActiveValLabel.Text = Locale.Pick("本周活跃度：", "This week: ") + data.WeekActiveValue;

        var dayMax = PilkuWebConfig.GetDayActiveMaxVal;
        // Without day boxes the maximum can be 0, and the bar then stays empty instead of dividing
        // by zero. The cast comes before the division, so 30 of 120 points give 0.25 and not a
        // whole-number 0.
        var fill = dayMax == 0 ? 0 : (float)data.ToDayActiveValue / dayMax;
        MyDebug.Log("progress : " + fill);
        // The boxes don't stand at even shares of the bar, so a fill shortly before a mark is
        // raised to it: 0.25 becomes 0.305, while 0.35 lies between two ranges and stays. The
        // targets equal the first three DayMarks in EveryDayTaskTemplate; change them together.
        fill = SnapProgress(fill);
        MyDebug.Log("progress : " + fill);
        activeProgress.FillAmount = fill;

        FillBoxes(PilkuWebConfig.DayActiveBoxAwardList, dayBoxAwardList, "日活跃配置表长度与实际长度不符合!!!!!!!!!! : ");
        FillBoxes(PilkuWebConfig.WeekActiveBoxAwardList, weekBoxAwardList, "周活跃配置表长度与实际长度不符合!!!!!!!!!! : ");
        FillTasks();
        UpdateWithdrawButtons();

        aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_dailytask, true);
        // The exposure of the video offer is logged only while the withdrawal can be taken: the
        // points are reached and it hasn't been paid.
        if (IsDayReady && !data.isWithDrawDayActive)
        {
            aliyuData.Instance?.sendAdlog(adlogT.adlog_dailytask120, adlogClick.adstate_exposure);
        }

        if (IsWeekReady && !data.isWithDrawWeekActive)
        {
            aliyuData.Instance?.sendAdlog(adlogT.adlog_dailytask720, adlogClick.adstate_exposure);
        }
    }

    public void OnCloseClick()
    {
        if (_isClosing || !this.IsAlive())
        {
            return;
        }

        // Set before PanelClose, so that a second tap or a CloseEveryTask event during the closing
        // neither closes nor logs again.
        _isClosing = true;
        PanelClose();
        aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_dailytask, false);
    }

    public void CloseAwardTips() => toDayAwardTips.Active = weekAwardTips.Active = false;

    protected override void RegistEvent()
    {
        GEM.instance.AddEvent(GameEventEnum.UpdateEveryTask, SetInit);
        GEM.instance.AddEvent(GameEventEnum.CloseEveryTask, OnCloseClick);
        GEM.instance.AddEvent<BoxAwardTipsArgs>(GameEventEnum.ShowAwardTipsToDay, ShowDayTip);
        GEM.instance.AddEvent<BoxAwardTipsArgs>(GameEventEnum.ShowAwardTipsWeek, ShowWeekTip);
    }

    /// <summary>
    /// Mirrors RegistEvent entry by entry. A handler left out here would still be called by the
    /// shared event hub after the window is gone.
    /// </summary>
    protected override void RemoveEvent()
    {
        GEM.instance.RemoveEvent(GameEventEnum.UpdateEveryTask, SetInit);
        GEM.instance.RemoveEvent(GameEventEnum.CloseEveryTask, OnCloseClick);
        GEM.instance.RemoveEvent<BoxAwardTipsArgs>(GameEventEnum.ShowAwardTipsToDay, ShowDayTip);
        GEM.instance.RemoveEvent<BoxAwardTipsArgs>(GameEventEnum.ShowAwardTipsWeek, ShowWeekTip);
    }

    private static void FillBoxes(List<ActiveBoxInfo> boxes, UITaskBoxAward[] widgets, string mismatch)
    {
        // The boxes are matched to the widgets by position, so on a different count none is filled
        // and the mismatch is logged. The template makes four day widgets and two week widgets,
        // which the tables must match.
        if (boxes.Count != widgets.Length)
        {
            Log.Error(mismatch + boxes.Count + "   " + widgets.Length);
            return;
        }

        foreach (var (widget, box) in widgets.Zip(boxes))
        {
            widget.UpdateItem(box);
        }
    }

    private void FillTasks()
    {
        // The copy is needed because destroying a row changes the child list that is being walked.
        foreach (var row in taskParent.Children.ToList())
        {
            row.Destroy();
        }

        // Tasks whose reward is taken get no row, so a claimed task leaves the list at the next
        // SetInit.
        foreach (var task in PilkuWebConfig.TaskInfoList.Where(task => !task.isGeted))
        {
            var row = CommonFunction.InstanceTemplate<UIEveryDayTaskItem>(ResourceId.EveryDayTaskItem, taskParent)!;
            row.Node.LocalScale = Vector2.One;
            row.UpdateItem(task);
        }
    }

    private void ShowDayTip(BoxAwardTipsArgs args)
    {
        // The tip is one node shared by the day's boxes, moved to the position that the event
        // carries.
        toDayAwardTips.Position = args.showPos;
        toDayAwardTips.Active = true;
        foreach (var (type, count) in args.info.awardDict)
        {
            toDayAwardItem.UpdateItem(type, count);
        }
    }

    private void ShowWeekTip(BoxAwardTipsArgs args)
    {
        weekAwardTips.Position = args.showPos;
        weekAwardTips.Active = true;
        weekConditionLabel.Text = Locale.Pick(
            $"周活跃度<color=#F86A23>{args.info.needAcitveVal}</color>可领取",
            $"Opens at <color=#F86A23>{args.info.needAcitveVal}</color> this week");
        // The tip is reused from box to box, so the items of the last one shown are cleared before
        // this box's awards are added.
        foreach (var item in weekAwardItemParent.Children.ToList())
        {
            item.Destroy();
        }

        foreach (var (type, count) in args.info.awardDict)
        {
            CommonFunction.InstanceTemplate<UITaskAwardTipsItem>(ResourceId.TaskAwardTipsItem, weekAwardItemParent)!
                .UpdateItem(type, count);
        }
    }
}
