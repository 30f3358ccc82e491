namespace Gorvindle.Client.Activities;

// A try at a tier: reservation, video and withdrawal. Every way out releases the busy guard. A try that the server
// answered is spent, paid or not; one that stopped at the player's video or login, or at a server that did not answer,
// is not, and one whose reply was lost waits, pending, for the next tap to settle it. In points mode every draw is
// spent.
public sealed partial class HourlyKillCompt
{
    private const int VideoFailed = -110;
    private const int NoAnswer = -1;
    private const int DrawLost = -1;
    private const string WithdrawalSlot = "hourly";

    private bool _isTxing;

    private enum Outcome
    {
        Paid = 0,
        NotSignedIn = 1,
        NotReserved = 2,
        Refused = 3,
        VideoNotWatched = 4,
    }

    private static void Report(Outcome outcome, HourlyTier tier) => Report(outcome, tier.Fen);

    private static void Report(Outcome outcome, int fen) => CorvaneSDK.Report.SubmitEvent(
        REPORT_PB_EVENT.CLICK_HOULYKILL_TX, "Rst", (int)outcome, "Amount", fen);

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
        var hasEnded = false;

        // One slot for all tiers, since they share the tries: a withdrawal pending on any tier is settled first.
        var plan = new WithdrawalPlan(WithdrawalSlot, tier.ActId, tier.RewardId, tier.Fen)
        {
            Reserves = true,
            Video = AD_FROM.HOURLY_TX,

            // Spent as soon as it is paid, so that quitting on the success panel cannot keep the try.
            OnPaid = paid =>
            {
                hasEnded = _clearState();
                Report(Outcome.Paid, paid.Fen);
            },
        };
        Withdrawal.Start(plan, result =>
        {
            var fen = result.Withdrawal?.Fen ?? tier.Fen;
            switch (result.End)
            {
                case WithdrawalEnd.Paid when hasEnded:
                    _showEnterView();
                    break;
                case WithdrawalEnd.Declined:
                    UIMgr.ins.ShowToastTip(Language.G_TIPS_107);
                    _isTxing = false;
                    break;
                case WithdrawalEnd.NotReserved when result.IsUnanswered:
                    // Nothing was sent, so the try is kept.
                    _isTxing = false;
                    UIMgr.ins.ShowTXFail(result.ErrCode, PanelDefined.HourlyKillPanel);
                    Report(Outcome.NotReserved, fen);
                    break;
                case WithdrawalEnd.NotReserved:
                    _txFail(result.ErrCode);
                    Report(Outcome.NotReserved, fen);
                    break;
                case WithdrawalEnd.VideoNotWatched:
                    _isTxing = false;
                    Report(Outcome.VideoNotWatched, fen);
                    break;
                case WithdrawalEnd.Refused:
                    _txFail(result.ErrCode);
                    Report(Outcome.Refused, fen);
                    break;
                default:
                    _isTxing = false;
                    break;
            }
        });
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
