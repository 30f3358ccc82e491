namespace Gorvindle.Client.Activities;

// Withdrawing a full tier: a reservation, then the withdrawal, with no video. Every way out clears the busy guard. The
// tiers share the bank, so they share one slot: a withdrawal whose reply was lost is sent again before any other, on
// the next tap or the next opening of the panel, since the bank that the server then reports may leave no tier full.
public sealed partial class CqgCompt
{
    private const string WithdrawalSlot = "piggybank";

    private bool _isTxing;

    private enum Outcome
    {
        Paid = 0,
        NotReserved = 2,
        Refused = 3,
    }

    public void _clearState() => _isTxing = false;

    private static void Report(Outcome outcome, int fen) =>
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.CLICK_CQG_TX, "Rst", (int)outcome, "Amount", fen);

    private void _tx(int index)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (_isTxing)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12, duration: 1);
            return;
        }

        if (PiggyTier.Read(CorvaneSDK.Config?.WDBContent?.GetValueOrDefault(index)) is { } tier)
        {
            Withdraw(tier);
        }
    }

    /// <summary>Sends the withdrawal that waits for its result, if there is one and nothing is under way.</summary>
    private void SettlePending()
    {
        if (!_isTxing && Withdrawal.IsPending(WithdrawalSlot))
        {
            Withdraw(tier: null);
        }
    }

    /// <summary>Withdraws the tier, or sends again the withdrawal that waits for its result, of any tier.</summary>
    private void Withdraw(PiggyTier? tier)
    {
        _isTxing = true;
        if (tier is not null && !Withdrawal.IsPending(WithdrawalSlot))
        {
            Storage.setInt(LOCALKEY.CQG_BALANCE_LEFT, Math.Max(0, BalanceFen - tier.Fen));
        }

        var plan = new WithdrawalPlan(WithdrawalSlot, tier?.ActId, tier?.RewardId, tier?.Fen ?? 0)
        {
            Reserves = true,
            OnPaid = OnPaid,
        };
        Withdrawal.Start(plan, result =>
        {
            var fen = result.Withdrawal?.Fen ?? plan.Fen;
            switch (result.End)
            {
                case WithdrawalEnd.Paid:
                    break;
                case WithdrawalEnd.Refused:
                    Report(Outcome.Refused, fen);
                    _txFail(result.ErrCode);
                    break;

                // No token, a refused login included.
                case WithdrawalEnd.NotReserved:
                case WithdrawalEnd.Declined when result.Withdrawal is null:
                    Report(Outcome.NotReserved, fen);
                    _txFail(-1);
                    break;
                default:
                    _isTxing = false;
                    break;
            }
        });
    }

    /// <summary>
    /// Books the withdrawal before its success panel shows, so that quitting there can neither keep the money in the
    /// bank nor the videos for another tier. The tier's own videos are used up, whichever tier was drawn last. The
    /// bank keeps no more than it was to keep after this tier, for a balance that the server sent meanwhile may or may
    /// not have lost the tier already.
    /// </summary>
    private void OnPaid(PendingWithdrawal paid)
    {
        _isTxing = false;
        var tier = PiggyTier.AllIn(CorvaneSDK.Config, TierCount).FirstOrDefault(tier =>
            tier is not null && (tier.ActId, tier.RewardId, tier.Fen) == (paid.ActId, paid.RewardId, paid.Fen));
        var left = Storage.getInt(LOCALKEY.CQG_BALANCE_LEFT, Math.Max(0, BalanceFen - paid.Fen));
        UserInfo.ins.wdb = CommFun.ConvertToYuan(Math.Min(BalanceFen, left));
        Storage.addInt(LOCALKEY.CQG_SHOWED_AD, tier?.VideosUsed ?? 0);
        Report(Outcome.Paid, paid.Fen);
        if (!IsDestroyed)
        {
            _updateView();
        }
    }

    private void _txFail(int errCode)
    {
        _isTxing = false;
        UIMgr.ins.ShowTXFail(errCode, PanelDefined.CQGPanel, onHide: () => { });
    }
}
