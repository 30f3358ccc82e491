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
        if (!CorvaneSDK.AdsMgr.IsRewardVideoReady())
        {
            UIMgr.ins.ShowToastTip(Locale.Pick("广告加载中,请稍后...", "Loading the video. One moment..."));
        }

        VideoGate.WhenLoaded(Tx, () => _isTxing = false);
    }

    private void Tx()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        var fen = TaskReward.Fen(_amount);
        if (!TaskReward.NeedsReservation(fen, CorvaneSDK.Config?.TaskNoYTXAmount ?? 0))
        {
            ShowVideo(fen, token: null);
            return;
        }

        CorvaneSDK.WithTxReserve(actId, rewardId, fen, reservation =>
        {
            CommFun.Log("WithTxReserve CallBack!!!!");
            if (reservation.errCode == TXResp.NotBound)
            {
                _isTxing = false;
                UIMgr.ins.ShowToastTip(Language.G_TIPS_107);
            }
            else if (reservation.IsUnanswered)
            {
                // No video for a server that is not there.
                Fail(reservation.errCode);
            }
            else
            {
                ShowVideo(fen, reservation.token);
            }
        });
    }

    private void ShowVideo(int fen, string? token) =>
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.TASK_TX, isRewarded =>
        {
            if (isRewarded)
            {
                Withdraw(fen, token);
                return;
            }

            _isTxing = false;
            ShowTXFail(VideoFailed);
            Report(Outcome.VideoNotWatched);
        });

    private void Withdraw(int fen, string? token)
    {
        var id = _taskId;
        CorvaneSDK.WithTX(actId, rewardId, fen, token, OnAnswered, OnPaid);

        // Stored as soon as it is paid, so that quitting on the success panel cannot claim it twice.
        void OnPaid()
        {
            _isTxing = false;
            TaskMgr.Ins.SetStateByTaskId(id, TaskState.Geted);
            Report(Outcome.Claimed);
        }

        void OnAnswered(TXResp answer)
        {
            // A declined login sent nothing, so there is nothing to explain or count.
            if (answer == TXResp.Declined)
            {
                _isTxing = false;
            }
            else if (answer.err is not null)
            {
                Fail(answer.errCode);
            }
        }
    }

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
