namespace Gorvindle.Client.Activities;

// Withdrawing a full tier: a reservation, then the withdrawal, with no video. Every way out clears the busy guard.
public sealed partial class CqgCompt
{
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

        if (PiggyTier.Read(CorvaneSDK.Config?.WDBContent?.GetValueOrDefault(index)) is not { } tier)
        {
            return;
        }

        _isTxing = true;
        CorvaneSDK.WithTxReserve(tier.ActId, tier.RewardId, tier.Fen, reservation =>
        {
            if (string.IsNullOrEmpty(reservation.token))
            {
                Report(Outcome.NotReserved, tier.Fen);
                _txFail(-1);
                return;
            }

            CorvaneSDK.WithTX(tier.ActId, tier.RewardId, tier.Fen, reservation.token, OnAnswered, () => OnPaid(tier));
        });

        void OnAnswered(TXResp answer)
        {
            if (answer == TXResp.Declined)
            {
                _isTxing = false;
            }
            else if (answer.err is not null)
            {
                Report(Outcome.Refused, tier.Fen);
                _txFail(answer.errCode);
            }
        }
    }

    /// <summary>
    /// Books the withdrawal before its success panel shows, so that quitting there can neither keep the money in the
    /// bank nor the videos for another tier. The tier's own videos are used up, whichever tier was drawn last.
    /// </summary>
    private void OnPaid(PiggyTier tier)
    {
        _isTxing = false;
        UserInfo.ins.wdb = CommFun.ConvertToYuan(Math.Max(0, BalanceFen - tier.Fen));
        Storage.addInt(LOCALKEY.CQG_SHOWED_AD, tier.VideosUsed);
        Report(Outcome.Paid, tier.Fen);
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
