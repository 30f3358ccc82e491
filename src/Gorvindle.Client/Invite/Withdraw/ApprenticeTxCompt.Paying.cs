namespace Gorvindle.Client.Invite;

// A withdrawal: video, then request. Every way out of it clears the busy guard. One whose reply was lost stays pending,
// and the next tap on any tier sends it again.
public sealed partial class ApprenticeTxCompt
{
    private const int VideoNotWatchedCode = -1;

    /// <summary>The tiers draw on one balance, so a withdrawal pending on any of them is settled first.</summary>
    private const string WithdrawalSlot = "invite";

    private bool _isTxing;

    private enum Outcome
    {
        Paid = 0,
        BalanceTooLow = 1,
        VideoNotWatched = 2,
        Failed = 3,
    }

    /// <summary>The tier's button was tapped; it takes the tier's key, 0 to 2.</summary>
    public void _tx(int index)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (ApprenticeTier.Find(index) is not { } tier)
        {
            return;
        }

        // A pending withdrawal may already have been taken off the balance that is shown, so it is sent whatever that
        // balance says.
        if (!tier.IsCovered && !Withdrawal.IsPending(WithdrawalSlot))
        {
            Report(Outcome.BalanceTooLow, tier.Fen);
            UIMgr.ins.ShowToastTip(Language.G_INSUFFICIENT_BALANCE);
            return;
        }

        if (_isTxing)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            return;
        }

        _isTxing = true;
        var plan = new WithdrawalPlan(WithdrawalSlot, tier.ActId, tier.RewardId, tier.Fen)
        {
            Route = InviteRoute.Instance,
            Video = AD_FROM.ST_TX,
            LoadsVideoFirst = false,
        };
        Withdrawal.Start(plan, result => Ended(tier, result));
    }

    /// <summary>While a withdrawal waits for its result, a tap on any tier only sends it again, with no video.</summary>
    private void ShowVideoMarks()
    {
        var playsVideo = !Withdrawal.IsPending(WithdrawalSlot);
        foreach (var icon in AdIcons)
        {
            VideoMark.Show(icon, playsVideo);
        }
    }

    private static void Report(Outcome outcome, int fen) =>
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.SHOUTU_TX, "Rst", (int)outcome, "Amount", fen);

    /// <summary>A lost reply, which the flow has told of, is reported only once the next tap settles it.</summary>
    private void Ended(ApprenticeTier tier, WithdrawalResult result)
    {
        _isTxing = false;
        ShowVideoMarks();
        var fen = result.Withdrawal?.Fen ?? tier.Fen;
        switch (result.End)
        {
            case WithdrawalEnd.Paid:
                Report(Outcome.Paid, fen);
                hide(isFromClick: false);
                CorvaneSDK.ApprenticeData?.invitBalance = result.InviteBalance;
                EventMgr.ins.send(EVENT_KEY.UPDATE_APPRENTICE_BALANCE);
                break;
            case WithdrawalEnd.VideoNotWatched:
                Report(Outcome.VideoNotWatched, fen);
                UIMgr.ins.ShowTXFail(VideoNotWatchedCode, PanelDefined.ApprenticeTxPanel);
                break;
            case WithdrawalEnd.Declined:
                // Nothing was asked of the server: the tiers are free for another try.
                UIMgr.ins.ShowToastTip(Language.G_TIPS_107);
                break;
            case WithdrawalEnd.Refused:
                Report(Outcome.Failed, fen);
                UIMgr.ins.ShowTXFail(result.ErrCode, PanelDefined.ApprenticeTxPanel);
                break;
        }
    }
}
