namespace Gorvindle.Client.Activities;

// Paying a day. Every way out of a withdrawal clears the busy guard.
public sealed partial class SignInCompt
{
    private bool _isTxing;

    private enum Outcome
    {
        RedBag = -1,
        Paid = 0,
        TaskStarted = 2,
        Failed = 3,
    }

    public void receiveSignInAward(SignInInfo info)
    {
        if (info.awardType == SignInInfo.CashAward)
        {
            _GiveOutTX(info);
        }
        else
        {
            _giveOutRedBag(info);
        }
    }

    /// <summary>
    /// Whether collecting the day plays a video: a red bag always does, cash from the second day on, except when the
    /// tap only sends again a withdrawal that waits for its result.
    /// </summary>
    public static bool CollectPlaysVideo(SignInInfo info) =>
        info.awardType != SignInInfo.CashAward || (info.day != 1 && !Withdrawal.IsPending(SlotOf(info.day)));

    private static string SlotOf(int day) => $"signin/{day}";

    private static void Report(Outcome outcome, int day) =>
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.SIGN_TX, "Rst", (int)outcome, "Day", day);

    private void _giveOutRedBag(SignInInfo info) =>
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.SIGN_RBB, isRewarded =>
        {
            if (!isRewarded || SignInProgress.IsPaid(info.day))
            {
                return;
            }

            Report(Outcome.RedBag, info.day);
            CommFun.Log(FormattableString.Invariant($"添加活动余额：{CommFun.ConvertToYuan(info.awardCount)}yuan"));
            // The day is paid once its bag is: a quit while the bag shows leaves the day for another go.
            UIMgr.ins.showUI<RewardRedBagCompt>(
                PanelDefined.RewardRedBagPanel,
                bag =>
                {
                    bag.IsAutoPop = false;
                    bag.setAmount(info.awardCount, isHideAddBalance: true);
                },
                onHide: () => _rewardSuc(info));
        });

    /// <summary>
    /// Day 1 withdraws at once; any later day loads a video, reserves, and withdraws once the video is watched. Each
    /// day has a slot of its own, so that a day whose reply was lost is sent again on its next tap.
    /// </summary>
    private void _GiveOutTX(SignInInfo info)
    {
        if (_isTxing)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            return;
        }

        _isTxing = true;
        var isFirstDay = info.day == 1;
        var plan = new WithdrawalPlan(SlotOf(info.day), info.actId, info.awardId, info.awardCount)
        {
            Reserves = !isFirstDay,
            Video = isFirstDay ? null : AD_FROM.SIGN_TX,

            // Booked before the success panel shows, so that quitting there cannot lose the day.
            OnPaid = _ =>
            {
                _isTxing = false;
                Report(Outcome.Paid, info.day);
                _rewardSuc(info);
            },
        };
        Withdrawal.Start(plan, result =>
        {
            switch (result.End)
            {
                case WithdrawalEnd.Paid:
                    break;
                case WithdrawalEnd.NotReserved or WithdrawalEnd.VideoNotWatched or WithdrawalEnd.Refused:
                    _txFail(result.ErrCode, info);
                    break;
                default:
                    // A declined login, no video to show, or a result not known yet: nothing to count or explain. A
                    // result not known yet is sent again by the next tap, with no video.
                    _isTxing = false;
                    if (!IsDestroyed)
                    {
                        _updateStatusDisplay();
                    }

                    break;
            }
        });
    }

    private void _txFail(int code, SignInInfo info)
    {
        _isTxing = false;
        Report(Outcome.Failed, info.day);
        UIMgr.ins.ShowTXFail(code, PanelDefined.SignInPanel);
    }

    private void _rewardSuc(SignInInfo info)
    {
        SignInProgress.MarkPaid(info.day);
        if (!IsDestroyed)
        {
            _updateStatusDisplay();
        }
    }
}
