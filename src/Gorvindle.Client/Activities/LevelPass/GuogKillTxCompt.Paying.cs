namespace Gorvindle.Client.Activities;

// A withdrawal: reservation, video, request. Every way out of it clears the busy guard. An attempt that the server
// answered ends the registration, paid or not; one that stopped at the player's video or login, or at a server that
// did not answer, keeps it.
public sealed partial class GuogKillTxCompt
{
    private const int VideoFailed = -110;
    private const int DrawLost = -1;

    private bool _isTxing;

    private enum Outcome
    {
        Paid = 0,
        StageTooLow = 1,
        NotReserved = 2,
        Refused = 3,
        VideoNotWatched = 4,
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
            Report(Outcome.StageTooLow, tier);
            return;
        }

        _isTxing = true;
        if (MoneyLook.IsPoints)
        {
            _showScoreRewardView(tier.Fen);
        }
        else
        {
            VideoGate.WhenLoaded(() => Reserve(tier), () => _isTxing = false);
        }
    }

    private static void Report(Outcome outcome, GuogTier tier) =>
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.GUOGKILL_TX, "Rst", (int)outcome, "Amount", tier.Fen);

    private void Reserve(GuogTier tier) =>
        CorvaneSDK.WithTxReserve(tier.ActId, tier.RewardId, tier.Fen, reservation =>
        {
            if (reservation is { errCode: TXResp.NotBound })
            {
                UIMgr.ins.ShowToastTip(Language.G_TIPS_107);
                _isTxing = false;
            }
            else if (reservation.IsUnanswered)
            {
                // No video for a server that is not there, and nothing can have been paid: the registration stays.
                _isTxing = false;
                UIMgr.ins.ShowTXFail(reservation.errCode, PanelDefined.GuogKillTxPanel);
                Report(Outcome.NotReserved, tier);
            }
            else
            {
                CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.GUOG_TX, isRewarded =>
                {
                    if (!isRewarded)
                    {
                        _isTxing = false;
                        Report(Outcome.VideoNotWatched, tier);
                    }
                    else if (reservation.token is not { Length: > 0 } token)
                    {
                        _txFail(reservation.errCode);
                        Report(Outcome.NotReserved, tier);
                    }
                    else
                    {
                        _txByToken(tier, token);
                    }
                });
            }
        });

    private void _txByToken(GuogTier tier, string token)
    {
        CorvaneSDK.WithTX(tier.ActId, tier.RewardId, tier.Fen, token, OnAnswered, OnPaid);

        // Booked before the success panel shows, so that quitting there cannot leave the registration open.
        void OnPaid()
        {
            _clearState();
            Report(Outcome.Paid, tier);
        }

        void OnAnswered(TXResp answer)
        {
            if (answer.err is null)
            {
                _showEnterView();
            }
            else if (answer == TXResp.Declined)
            {
                _isTxing = false;
            }
            else if (answer.IsUnanswered)
            {
                // Nothing is known to have been paid, so the registration stays for another try.
                _isTxing = false;
                UIMgr.ins.ShowTXFail(answer.errCode, PanelDefined.GuogKillTxPanel);
                Report(Outcome.Refused, tier);
            }
            else
            {
                _txFail(answer.errCode);
                Report(Outcome.Refused, tier);
            }
        }
    }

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
        GuogKillState.EndAttempt();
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
