namespace Gorvindle.Client.Activities;

// A try at a tier: reservation, video and withdrawal. Every way out releases the busy guard. A try that the server
// answered is spent, paid or not; one that stopped at the player's video or login, or at a server that did not answer,
// is not, and one whose reply was lost waits, pending, for the next tap to settle it. In points mode every draw is
// spent.
public sealed partial class HourlyKillCompt
{
    private const int VideoFailed = -110;
    private const int DrawLost = -1;
    private const string WithdrawalSlot = "hourly";

    private bool _isTxing;

    private enum Outcome
    {
        Paid = DrawTierWithdrawal.Paid,
        NotSignedIn = 1,
        NotReserved = DrawTierWithdrawal.NotReserved,
        Refused = DrawTierWithdrawal.Refused,
        VideoNotWatched = DrawTierWithdrawal.VideoNotWatched,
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
        new DrawTierWithdrawal
        {
            Slot = WithdrawalSlot,
            Panel = PanelDefined.HourlyKillPanel,
            Video = AD_FROM.HOURLY_TX,
            Report = static (code, fen) => Report((Outcome)code, fen),
            Release = () =>
            {
                _isTxing = false;
                ShowVideoMarks();
            },
            Fail = _txFail,
            Spend = () => hasEnded = _clearState(),
            AfterPaid = () =>
            {
                if (hasEnded)
                {
                    _showEnterView();
                }
            },
        }.Start(tier.ActId, tier.RewardId, tier.Fen);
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

    /// <summary>
    /// The tiers share one withdrawal slot: while a withdrawal waits there for its result, a tap on any tier only sends
    /// it again, with no video. A points draw always plays one.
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
        ShowVideoMarks();
        var left = HourlyCycle.UseTry();
        _updateRemainCount(left);
        return left <= 0;
    }
}
