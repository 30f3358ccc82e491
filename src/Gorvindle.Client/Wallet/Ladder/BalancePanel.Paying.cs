namespace Gorvindle.Client.Wallet;

// Paying a rung. Every way out of here releases the withdraw button.
public abstract partial class BalancePanel
{
    private void Pay(Rung rung)
    {
        IsWithdrawing = true;
        var config = CorvaneSDK.Config!;
        if (MoneyLook.IsPoints)
        {
            _giveScore(rung);
        }
        else if (!(rung.DataIndex == 1 ? config.IsLadderFirstTXNeedAd : config.IsLadderTXNeedAd))
        {
            _tx(rung, token: null);
        }
        else if (CorvaneSDK.AdsMgr.IsRewardVideoReady())
        {
            execTx(rung);
        }
        else
        {
            CorvaneSDK.AdsMgr.RewardVideo.Load(null, isLoaded =>
            {
                if (isLoaded)
                {
                    execTx(rung);
                    return;
                }

                IsWithdrawing = false;
                UIMgr.ins.ShowToastTip("广告加载失败,请稍后再试!");
            });
        }
    }

    private void execTx(Rung rung) =>
        CorvaneSDK.WithTxReserve(rung.ActId, rung.AwardId, rung.Amount, reservation =>
        {
            // No video for a reservation that was never made: the player declined the login, or no server answered.
            if (reservation == TXResp.Declined)
            {
                IsWithdrawing = false;
                return;
            }

            if (reservation.IsUnanswered)
            {
                Fail(Outcome.NotReserved, rung, reservation.errCode);
                return;
            }

            AfterPayoutVideo(() =>
            {
                if (string.IsNullOrEmpty(reservation.token))
                {
                    Fail(Outcome.NotReserved, rung, reservation.errCode);
                }
                else
                {
                    _tx(rung, reservation.token);
                }
            });
        });

    private void _tx(Rung rung, string? token)
    {
        CorvaneSDK.WithTX(rung.ActId, rung.AwardId, rung.Amount, token, OnAnswered, OnPaid);

        // Booked before the success panel shows, so that quitting there cannot lose the rung.
        void OnPaid()
        {
            ReportOutcome(Outcome.Paid, rung);
            Book(rung);
        }

        void OnAnswered(TXResp answer)
        {
            if (answer.err is null)
            {
                ShowPaid(rung);
            }
            else if (answer == TXResp.Declined)
            {
                IsWithdrawing = false;
            }
            else
            {
                Fail(Outcome.Refused, rung, answer.errCode);
            }
        }
    }

    private void _giveScore(Rung rung) => AfterPayoutVideo(() =>
    {
        // The points are credited with the rung; their flight only shows them.
        Book(rung);
        var landed = CorvaneSDK.RedBag.CreditUnseen(EShopType.Balance, rung.Amount);
        ShowPaid(rung);
        if (IsDestroyed || RuntimeData.RedBagBtnPath is not { } path || Scenes.Find(path) is not { } button)
        {
            landed();
            return;
        }

        CommFun.PlaySound(Sound.REWARD_RB_CLICK);
        UIMgr.ins.ShowMulRedBagAni(CommFun.ConvertToYuan(rung.Amount), Node.Position, button.Position, landed);
    });

    private void AfterPayoutVideo(Action onRewarded) =>
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.RBB_TX, isRewarded =>
        {
            if (isRewarded)
            {
                onRewarded();
            }
            else
            {
                IsWithdrawing = false;
            }
        });

    private void Fail(Outcome outcome, Rung rung, int errCode)
    {
        IsWithdrawing = false;
        ReportOutcome(outcome, rung);
        UIMgr.ins.ShowTXFail(errCode, PanelDefined.RedBagBalancePanel);
    }

    private void Book(Rung rung)
    {
        LadderProgress.Record(rung.DataIndex);
        (IsWithdrawing, currentSelectCfg) = (false, null);
    }

    private void ShowPaid(Rung rung)
    {
        if (!IsDestroyed)
        {
            RestoreHiddenItem();
            _items.GetValueOrDefault(rung.DataIndex)?.updateView();
            _selectNextItem();
        }
    }
}
