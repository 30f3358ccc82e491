namespace Gorvindle.Client.Activities;

// A try at a tier: reservation, video and withdrawal. Every way out releases the busy guard. A try that the server
// answered is spent, paid or not; one that stopped at the player's video or login, or at a server that did not answer,
// is not. In points mode every draw is spent.
public sealed partial class HourlyKillCompt
{
    private const int VideoFailed = -110;
    private const int NoAnswer = -1;
    private const int DrawLost = -1;

    private bool _isTxing;

    private enum Outcome
    {
        Paid = 0,
        NotSignedIn = 1,
        NotReserved = 2,
        Refused = 3,
        VideoNotWatched = 4,
    }

    private static void Report(Outcome outcome, HourlyTier tier) => CorvaneSDK.Report.SubmitEvent(
        REPORT_PB_EVENT.CLICK_HOULYKILL_TX, "Rst", (int)outcome, "Amount", tier.Fen);

    private void _tx(int index)
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        if (_isTxing)
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_12);
            return;
        }

        if (HourlyTier.Find(index) is not { } tier)
        {
            return;
        }

        if (MoneyLook.IsPoints)
        {
            // Guarded too: a second video would answer the first one with no, and spend a try on it.
            _isTxing = true;
            _showScoreRewardView(tier);
            return;
        }

        if (HourlyCycle.SignCount < tier.NeededSignCount)
        {
            UIMgr.ins.showUI<PromptCompt>(
                PanelDefined.PromptPanel,
                prompt => prompt.init(Language.G_HOURLY_TASK_UNDONE_TIPS, tier.NeededSignCount),
                onHide: () => UIMgr.ins.showUI<Panel>(PanelDefined.SignInPanel));
            Report(Outcome.NotSignedIn, tier);
            return;
        }

        RingStorage.day.setBool(LOCALKEY.IS_HOURLY_TX, true);
        EventMgr.ins.send(EVENT_KEY.HOURLY_TX_CLICK);
        _isTxing = true;
        VideoGate.WhenLoaded(() => Reserve(tier), () => _isTxing = false);
    }

    private void Reserve(HourlyTier tier) =>
        CorvaneSDK.WithTxReserve(tier.ActId, tier.RewardId, tier.Fen, reservation =>
        {
            if (reservation is { errCode: TXResp.NotBound })
            {
                UIMgr.ins.ShowToastTip(Language.G_TIPS_107);
                _isTxing = false;
                return;
            }

            // No video for a server that is not there.
            if (reservation is { IsUnanswered: true })
            {
                _isTxing = false;
                UIMgr.ins.ShowTXFail(reservation.errCode, PanelDefined.HourlyKillPanel);
                Report(Outcome.NotReserved, tier);
                return;
            }

            CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.HOURLY_TX, isRewarded =>
            {
                if (!isRewarded)
                {
                    _isTxing = false;
                    Report(Outcome.VideoNotWatched, tier);
                }
                else if (reservation?.token is not { Length: > 0 } token)
                {
                    _txFail(reservation?.errCode ?? NoAnswer);
                    Report(Outcome.NotReserved, tier);
                }
                else
                {
                    Withdraw(tier, token);
                }
            });
        });

    private void Withdraw(HourlyTier tier, string token)
    {
        var hasEnded = false;
        CorvaneSDK.WithTX(tier.ActId, tier.RewardId, tier.Fen, token, OnAnswered, OnPaid);

        // Spent as soon as it is paid, so that quitting on the success panel cannot keep the try.
        void OnPaid()
        {
            hasEnded = _clearState();
            Report(Outcome.Paid, tier);
        }

        void OnAnswered(TXResp answer)
        {
            if (answer.err is null)
            {
                if (hasEnded)
                {
                    _showEnterView();
                }
            }
            else if (answer == TXResp.Declined)
            {
                _isTxing = false;
            }
            else if (answer.IsUnanswered)
            {
                _isTxing = false;
                UIMgr.ins.ShowTXFail(answer.errCode, PanelDefined.HourlyKillPanel);
                Report(Outcome.Refused, tier);
            }
            else
            {
                _txFail(answer.errCode);
                Report(Outcome.Refused, tier);
            }
        }
    }

    /// <summary>A video, then a draw of 0 to 10 that has to reach the tier's threshold; a win is a red bag.</summary>
    private void _showScoreRewardView(HourlyTier tier) =>
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.HOURLY_TX, isRewarded =>
        {
            if (!isRewarded)
            {
                _txFail(VideoFailed);
            }
            else if (Sdk.Tools.rangeInt(0, 10) < HourlyCycle.PointsThreshold(tier.Fen))
            {
                _txFail(DrawLost);
            }
            else
            {
                UIMgr.ins.showUI<RewardRedBagCompt>(
                    PanelDefined.RewardRedBagPanel,
                    bag => bag.setAmount(tier.Fen, isHideAddBalance: true),
                    onHide: () =>
                    {
                        if (_clearState())
                        {
                            _showEnterView();
                        }
                    });
            }
        });

    private void _txFail(int errCode)
    {
        var hasEnded = _clearState();
        UIMgr.ins.ShowTXFail(errCode, PanelDefined.HourlyKillPanel, onHide: () =>
        {
            if (hasEnded)
            {
                _showEnterView();
            }
        });
    }

    /// <summary>Spends a try; answers whether that was the last one.</summary>
    private bool _clearState()
    {
        _isTxing = false;
        var left = HourlyCycle.UseTry();
        _updateRemainCount(left);
        return left <= 0;
    }
}
