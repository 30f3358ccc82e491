namespace Gorvindle.Client.Invite;

// The action button, and a claim: a reservation for a larger reward, a video, then the withdrawal. Every way out of a
// claim clears the busy guard, and a safety call clears it after a while whatever the claim is doing.
public sealed partial class TaskItem
{
    private const float SafeSeconds = 3;
    private const int VideoFailed = -110;

    private bool _isTxing;
    private DelayedCall? _safeTimer;

    private enum Outcome
    {
        Claimed = 0,
        VideoNotWatched = 1,
        Failed = 2,
    }

    public void OnClick()
    {
        switch (_state)
        {
            case TaskState.None:
                OpenTheWay();
                break;
            case TaskState.Completed:
                Claim();
                break;
        }
    }

    private void OpenTheWay()
    {
        switch (_taskType)
        {
            case TaskType.Disciple:
                UIMgr.ins.showUI<Panel>(PanelDefined.WxSTSharePanel);
                break;
            case TaskType.Master:
                UIMgr.ins.showUI<BaishiShoutuCompt>(PanelDefined.BaishiShoutuPanel);
                break;
        }
    }

    private void Claim()
    {
        if (_isTxing)
        {
            UIMgr.ins.ShowToastTip(Locale.Pick("%q中,请稍后...", "%q in progress. One moment..."));
            return;
        }

        _isTxing = true;
        _safeTimer?.Cancel();
        _safeTimer = Timers.After(SafeSeconds, () => (_safeTimer, _isTxing) = (null, false), unscaled: true);
        var (id, fen) = (_taskId, TaskReward.Fen(_amount));
        var plan = new WithdrawalPlan($"task/{id}", actId, rewardId, fen)
        {
            Reserves = TaskReward.NeedsReservation(fen, CorvaneSDK.Config?.TaskNoYTXAmount ?? 0),
            Video = AD_FROM.TASK_TX,

            // Stored as soon as it is paid, so that quitting on the success panel cannot claim it twice.
            OnPaid = _ =>
            {
                _isTxing = false;
                TaskMgr.Ins.SetStateByTaskId(id, TaskState.Geted);
                Report(Outcome.Claimed);
            },
        };

        // A claim whose reply was lost is sent again at once, with no video to wait for.
        if (!Withdrawal.IsPending(plan.Slot) && !CorvaneSDK.AdsMgr.IsRewardVideoReady())
        {
            UIMgr.ins.ShowToastTip(Locale.Pick("广告加载中,请稍后...", "Loading the video. One moment..."));
        }

        CommFun.PlaySound(Sound.BUTTON_CLICK);
        Withdraw(plan);
    }

    private void Withdraw(WithdrawalPlan plan) => Withdrawal.Start(plan, result =>
    {
        switch (result.End)
        {
            case WithdrawalEnd.Paid:
                break;
            case WithdrawalEnd.Declined when result.Withdrawal is null:
                _isTxing = false;
                UIMgr.ins.ShowToastTip(Language.G_TIPS_107);
                break;
            case WithdrawalEnd.NotReserved when result.IsUnanswered:
                // No video for a server that is not there.
                Fail(result.ErrCode);
                break;
            case WithdrawalEnd.NotReserved:
                // A reservation that the server refused still leaves the withdrawal to try, without a token.
                Withdraw(plan with { Reserves = false, Video = null });
                break;
            case WithdrawalEnd.VideoNotWatched:
                _isTxing = false;
                ShowTXFail(VideoFailed);
                Report(Outcome.VideoNotWatched);
                break;
            case WithdrawalEnd.Refused:
                Fail(result.ErrCode);
                break;
            default:
                // A declined login sent nothing, and a result not known yet is no failure: nothing to explain or count.
                _isTxing = false;
                break;
        }
    });

    private void Fail(int code)
    {
        _isTxing = false;
        ShowTXFail(code);
        Report(Outcome.Failed);
    }

    private static void ShowTXFail(int code) =>
        UIMgr.ins.ShowTXFail(code, PanelDefined.HourlyKillPanel, onShow: null, onHide: () => { });

    private void Report(Outcome outcome) =>
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_TASK_TX, "Rst", (int)outcome, "Amount", _amount);
}
