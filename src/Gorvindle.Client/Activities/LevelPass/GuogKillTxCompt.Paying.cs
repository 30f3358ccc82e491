namespace Gorvindle.Client.Activities;

// A withdrawal: reservation, video, request. Every way out of it clears the busy guard. An attempt that the server
// answered ends the registration, paid or not; one that stopped at the player's video or login, or at a server that
// did not answer, keeps it; and one whose reply was lost keeps it too, and waits, pending, for the next tap to settle.
public sealed partial class GuogKillTxCompt
{
    private const int VideoFailed = -110;
    private const int DrawLost = -1;

    /// <summary>One slot for all tiers, since they share the registration: a pending one is settled first.</summary>
    private const string WithdrawalSlot = "levelpass";

    private bool _isTxing;

    private enum Outcome
    {
        Paid = DrawTierWithdrawal.Paid,
        StageTooLow = 1,
        NotReserved = DrawTierWithdrawal.NotReserved,
        Refused = DrawTierWithdrawal.Refused,
        VideoNotWatched = DrawTierWithdrawal.VideoNotWatched,
    }

    /// <summary>The tier's button was tapped; it takes the tier's key, 0 to 3.</summary>
    public void _tx(int index)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (_isTxing)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            return;
        }

        if (GuogTier.Find(index) is not { } tier)
        {
            return;
        }

        if (!tier.IsReached)
        {
            UIMgr.ins.showUI<PromptCompt>(
                PanelDefined.PromptPanel, prompt => prompt.init(Language.G_GUOG_TASK_TIPS, tier.Stage));
            Report(Outcome.StageTooLow, tier.Fen);
            return;
        }

        _isTxing = true;
        if (MoneyLook.IsPoints)
        {
            _showScoreRewardView(tier.Fen);
        }
        else
        {
            Withdraw(tier);
        }
    }

    private static void Report(Outcome outcome, int fen) =>
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.GUOGKILL_TX, "Rst", (int)outcome, "Amount", fen);

    private void Withdraw(GuogTier tier) => new DrawTierWithdrawal
    {
        Slot = WithdrawalSlot,
        Panel = PanelDefined.GuogKillTxPanel,
        Video = AD_FROM.GUOG_TX,
        Report = static (code, fen) => Report((Outcome)code, fen),
        Release = () =>
        {
            _isTxing = false;
            ShowVideoMarks();
        },
        Fail = _txFail,
        Spend = _clearState,
        AfterPaid = _showEnterView,
    }.Start(tier.ActId, tier.RewardId, tier.Fen);

    private void _showScoreRewardView(int amount) =>
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.HOURLY_TX, isRewarded =>
        {
            if (!isRewarded)
            {
                _txFail(VideoFailed);
            }
            else if (Sdk.Tools.rangeInt(0, 100) < GuogTier.PointsThreshold(amount))
            {
                _txFail(DrawLost);
            }
            else
            {
                UIMgr.ins.showUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, OfferBag, onHide: Collected);
            }

            // The registration panel follows the bag, so the bag opens no popup of its own.
            void OfferBag(RewardRedBagCompt bag)
            {
                bag.IsAutoPop = false;
                bag.setAmount(amount, isHideAddBalance: true);
            }

            void Collected()
            {
                _clearState();
                _showEnterView();
            }
        });

    private void _clearState()
    {
        _isTxing = false;
        ShowVideoMarks();
        GuogKillState.EndAttempt();
    }

    /// <summary>
    /// While a withdrawal waits in the tiers' slot for its result, a tap on a tier only sends it again, with no video.
    /// A points draw always plays one.
    /// </summary>
    private void ShowVideoMarks()
    {
        var playsVideo = MoneyLook.IsPoints || !Withdrawal.IsPending(WithdrawalSlot);
        foreach (var icon in AdIcons)
        {
            VideoMark.Show(icon, playsVideo);
        }
    }

    private void _txFail(int errCode)
    {
        _clearState();
        UIMgr.ins.ShowTXFail(errCode, PanelDefined.GuogKillTxPanel, onHide: _showEnterView);
    }

    private void _showEnterView()
    {
        hide(isFromClick: false);
        UIMgr.ins.showUI<Panel>(PanelDefined.GuogKillEnter);
        CommFun.PlaySound(Sound.BUTTON_CLICK);
    }
}
