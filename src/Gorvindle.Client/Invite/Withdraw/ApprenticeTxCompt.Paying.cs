namespace Gorvindle.Client.Invite;

// A withdrawal: video, then request. Every way out of it clears the busy guard.
public sealed partial class ApprenticeTxCompt
{
    private const int VideoNotWatchedCode = -1;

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

        if (!tier.IsCovered)
        {
            Report(Outcome.BalanceTooLow, tier);
            UIMgr.ins.ShowToastTip(Language.G_INSUFFICIENT_BALANCE);
            return;
        }

        if (_isTxing)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            return;
        }

        _isTxing = true;
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.ST_TX, isRewarded =>
        {
            if (isRewarded)
            {
                CorvaneSDK.InviteTx(tier.ActId, tier.RewardId, tier.Fen, null, answer => Answered(tier, answer));
                return;
            }

            Report(Outcome.VideoNotWatched, tier);
            UIMgr.ins.ShowTXFail(VideoNotWatchedCode, PanelDefined.ApprenticeTxPanel);
            _isTxing = false;
        });
    }

    private static void Report(Outcome outcome, ApprenticeTier tier) =>
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.SHOUTU_TX, "Rst", (int)outcome, "Amount", tier.Fen);

    private void Answered(ApprenticeTier tier, InviteTXResp answer)
    {
        _isTxing = false;
        if (answer == InviteTXResp.Declined)
        {
            // Nothing was asked of the server: the tiers are free for another try.
            UIMgr.ins.ShowToastTip(Language.G_TIPS_107);
        }
        else if (answer.err is not null)
        {
            Report(Outcome.Failed, tier);
            UIMgr.ins.ShowTXFail(answer.errCode, PanelDefined.ApprenticeTxPanel);
        }
        else
        {
            Report(Outcome.Paid, tier);
            hide(isFromClick: false);
            CorvaneSDK.ApprenticeData?.invitBalance = answer.inviteBalance;
            EventMgr.ins.send(EVENT_KEY.UPDATE_APPRENTICE_BALANCE);
        }
    }
}
