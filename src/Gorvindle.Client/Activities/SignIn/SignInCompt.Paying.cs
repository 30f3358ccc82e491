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
            UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, bag =>
            {
                bag.IsAutoPop = false;
                bag.setAmount(info.awardCount, isHideAddBalance: true);
            });
            _rewardSuc(info);
        });

    private void _GiveOutTX(SignInInfo info)
    {
        if (_isTxing)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            return;
        }

        _isTxing = true;
        if (info.day == 1)
        {
            _tx(null, info);
        }
        else
        {
            VideoGate.WhenLoaded(() => Reserve(info), () => _isTxing = false);
        }
    }

    private void Reserve(SignInInfo info) =>
        CorvaneSDK.WithTxReserve(info.actId, info.awardId, info.awardCount, reservation =>
        {
            if (reservation == TXResp.Declined)
            {
                _isTxing = false;
                return;
            }

            // No video for a server that is not there.
            if (reservation.IsUnanswered)
            {
                _txFail(reservation.errCode, info);
                return;
            }

            CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.SIGN_TX, isRewarded =>
            {
                if (isRewarded && !string.IsNullOrEmpty(reservation.token))
                {
                    _tx(reservation.token, info);
                }
                else
                {
                    _txFail(reservation.errCode, info);
                }
            });
        });

    private void _tx(string? token, SignInInfo info)
    {
        CorvaneSDK.WithTX(info.actId, info.awardId, info.awardCount, token, OnAnswered, OnPaid);

        // Booked before the success panel shows, so that quitting there cannot lose the day.
        void OnPaid()
        {
            _isTxing = false;
            Report(Outcome.Paid, info.day);
            _rewardSuc(info);
        }

        void OnAnswered(TXResp answer)
        {
            if (answer == TXResp.Declined)
            {
                _isTxing = false;
            }
            else if (answer.err is not null)
            {
                _txFail(answer.errCode, info);
            }
        }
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
