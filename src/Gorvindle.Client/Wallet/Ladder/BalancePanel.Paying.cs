namespace Gorvindle.Client.Wallet;

// Paying a rung. Every way out of here releases the withdraw button.
public abstract partial class BalancePanel
{
    /// <summary>Each rung is paid once, so each has a slot of its own.</summary>
    private static string SlotOf(Rung rung) => $"ladder/{rung.DataIndex}";

    private void Pay(Rung rung)
    {
        IsWithdrawing = true;
        if (MoneyLook.IsPoints)
        {
            _giveScore(rung);
            return;
        }

        var config = CorvaneSDK.Config!;
        execTx(rung, needsAd: rung.DataIndex == 1 ? config.IsLadderFirstTXNeedAd : config.IsLadderTXNeedAd);
    }

    /// <summary>The reservation, the video and the withdrawal, where the rung needs an ad; else the withdrawal alone.</summary>
    private void execTx(Rung rung, bool needsAd)
    {
        var plan = new WithdrawalPlan(SlotOf(rung), rung.ActId, rung.AwardId, rung.Amount)
        {
            Reserves = needsAd,
            Video = needsAd ? AD_FROM.RBB_TX : null,

            // Booked before the success panel shows, so that quitting there cannot lose the rung.
            OnPaid = _ =>
            {
                ReportOutcome(Outcome.Paid, rung);
                Book(rung);
            },
        };
        Withdrawal.Start(plan, result =>
        {
            switch (result.End)
            {
                case WithdrawalEnd.Paid:
                    ShowPaid(rung);
                    break;
                case WithdrawalEnd.NotReserved:
                    Fail(Outcome.NotReserved, rung, result.ErrCode);
                    break;
                case WithdrawalEnd.Refused:
                    Fail(Outcome.Refused, rung, result.ErrCode);
                    break;
                default:
                    IsWithdrawing = false;
                    break;
            }
        });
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
