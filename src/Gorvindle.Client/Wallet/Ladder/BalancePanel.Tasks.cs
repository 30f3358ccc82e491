/*
 * Shows how far the player is with the tasks of the selected rung and answers taps on their
 * buttons. _fillTaskProgress draws each row through ShowTask and notes the first unmet task in
 * firstNotCompletTask, which onTxClick reads to decide whether the rung may be paid. It runs on
 * selection and again on each of the ProgressEvents, so the rows and that field follow the stored
 * progress. The click handlers start a video, open the roulette or close the panel.
 */
namespace Gorvindle.Client.Wallet;

// The selected rung's three tasks.
public abstract partial class BalancePanel
{
    /// <summary>
    /// These numbers index the label arrays, select the progress and target of a task, and go into
    /// the report as TaskID. They must stay consecutive, as _fillTaskProgress counts from the first
    /// to the last.
    /// </summary>
    protected const int VideoTask = 0;
    protected const int SignInTask = 1;
    protected const int StageTask = 2;

    private const int NoTask = -1;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.15f;

    private int firstNotCompletTask = NoTask;

    /// <summary>The parent of each is the task's row.</summary>
    public Label[] Lbs_TaskNames { get; set; } = [];

    public Label[] Lbs_TaskProText { get; set; } = [];

    /// <summary>The parent of each is the task's button.</summary>
    public Label[] Lbs_TaskBtnText { get; set; } = [];

    public Image[] Ims_TaskProgres { get; set; } = [];

    public void onTask0Click()
    {
        CommFun.Log("onTask0Click");
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        // With a surprise row in the table this is false even at position 1, so the roulette then
        // depends on the configuration alone.
        var isFirstRung = currentSelectCfg is { Position: 1 } && !HasSurpriseRow;
        if (!isFirstRung && CorvaneSDK.Config is { IsOpenDZP: true })
        {
            CorvaneSDK.OpenRouletteView(from: 5);
            hide();
            return;
        }

        // The reward only pulses the row here; the figures change when one of the ProgressEvents
        // arrives. The panel may be gone by the time the video ends, hence the check.
        AfterVideo(AD_FROM.RBB_TASK_0, () =>
        {
            if (!IsDestroyed)
            {
                var row = Lbs_TaskNames[VideoTask].Node.Parent!;
                row.ScaleTo(PulseScale, PulseSeconds).Then(() => row.ScaleTo(1, PulseSeconds));
            }
        });
    }

    public void onTask1Click()
    {
        CommFun.Log("onTask1Click");
        NoteTaskClick(SignInTask);
        if (_isTaskComplet(SignInTask))
        {
            return;
        }

        AfterVideo(AD_FROM.RBB_TASK_1, () =>
        {
            // Both values are stored before the refresh, which reads them back: the day flag is
            // what greys the button for the rest of the day.
            Storage.addInt(LOCALKEY.BALANCE_SGIN_CT);
            RingStorage.day.setBool(LOCALKEY.IS_BALANCE_SGINED, true);
            _fillTaskProgress();
        });
    }

    public void onTask2Click()
    {
        CommFun.Log("开始游戏");
        NoteTaskClick(StageTask);
        if (!_isTaskComplet(StageTask))
        {
            hide();
        }
    }

    protected void _fillTaskProgress(EventParam? p = null)
    {
        if (currentSelectCfg is not { } rung || IsDestroyed)
        {
            return;
        }

        // This also resets firstNotCompletTask, so it must come before the loop; otherwise a task
        // met since the last pass would go on blocking the withdrawal.
        ShowWarning(null);
        for (var task = VideoTask; task <= StageTask; task++)
        {
            ShowTask(task, CommFun.GetStepTaskProgByType(task), rung.Target(task));
            // The first unmet task wins: with the video met and the other two open, the field
            // becomes 1 and stays there.
            if (firstNotCompletTask == NoTask && !rung.IsMet(task))
            {
                firstNotCompletTask = task;
            }
        }
    }

    private static void AfterVideo(AD_FROM placement, Action onRewarded) =>
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, placement, isRewarded =>
        {
            if (isRewarded)
            {
                onRewarded();
            }
        });

    private static void NoteTaskClick(int task)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_RBB_GOTASK, "TaskID", task);
    }

    /// <summary>
    /// With no rung selected the task counts as complete, so a tap starts nothing.
    /// </summary>
    private bool _isTaskComplet(int type) => currentSelectCfg?.IsMet(type) ?? true;

    private void ShowTask(int task, int progress, int target)
    {
        Lbs_TaskNames[task].Node.Parent!.Active = target != 0;
        // A target of zero means the rung does not ask for this task. Returning here also keeps
        // the division below from a zero divisor.
        if (target == 0)
        {
            return;
        }

        var isMet = progress >= target;
        CommFun.SetLabel(Lbs_TaskNames[task], Language.G_RB_TASK_TIPS(task), target);
        CommFun.SetLabel(Lbs_TaskProText[task], $"{progress}/{target}");
        CommFun.SetLabel(Lbs_TaskBtnText[task], isMet ? Language.G_RBBalance_Tips1 : Language.G_RBBalance_Tips2);
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole numbers would give 0.
        // Progress of 5 of 4 is capped at 1.
        Ims_TaskProgres[task].FillAmount = Math.Min(1, (float)progress / target);

        var button = Lbs_TaskBtnText[task].Node.GetInParents<Button>()!;
        // Signing in counts once a day, so at 1 of 3 the button is grey after today's sign-in
        // although the task is still unmet.
        button.Interactable = !isMet && !(task == SignInTask && LadderProgress.IsSignedToday);
        button.Node.GetOrAdd<UIGray>().isGray = !button.Interactable;
    }
}
