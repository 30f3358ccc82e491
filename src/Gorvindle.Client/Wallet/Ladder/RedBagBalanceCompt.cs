/*
 * Answers a withdraw tap on an unfinished rung by starting the missing task itself after a short
 * delay. PointToTask sets the timer, and StartTask runs the video directly or goes through the
 * click handlers of the base class.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>The balance panel whose withdraw button leads the player into the first unfinished task.</summary>
public sealed class RedBagBalanceCompt : BalancePanel
{
    private const float TaskDelay = 1;

    private DelayedCall? _taskStart;

    protected override string SecondTitle => Language.G_TX_RD_RW;

    protected override string[] ProgressEvents =>
        [EVENT_KEY.UPDATE_DAILY_ADCT, EVENT_KEY.LV_UP, EVENT_KEY.UPDATE_STEP_PROGRESS];

    protected override void onShow()
    {
        base.onShow();
        _fillTaskProgress();
    }

    protected override void PointToTask(int task)
    {
        // Taps while a start is pending are dropped, so several quick taps still start one task.
        if (_taskStart is not { IsPending: true })
        {
            _taskStart = Timers.After(TaskDelay, () => StartTask(task), unscaled: true);
        }
    }

    private void StartTask(int task)
    {
        // The panel may have been closed during the delay.
        if (IsDestroyed || !IsShown)
        {
            return;
        }

        if (task == VideoTask)
        {
            // The rows are refreshed whether or not the video was rewarded.
            CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.RBB_TASK_0, _ => _fillTaskProgress());
            return;
        }

        if (task == StageTask)
        {
            onTask2Click();
        }
        else if (!LadderProgress.IsSignedToday)
        {
            onTask1Click();
        }

        _fillTaskProgress();
    }
}
