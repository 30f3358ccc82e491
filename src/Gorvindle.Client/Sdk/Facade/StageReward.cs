/*
 * Offers one stage's reward and reports how it ended. Open rolls a number, Choose turns it into a
 * Kind, and the matching panel opens, for a wheel with needsVideo only after a rewarded video.
 * SetUp keeps the panel so that Shown and Hidden can ask it about videos. The callbacks are
 * constructor parameters that RunOnce empties, so an instance serves a single stage.
 */
namespace Gorvindle.Client.Sdk;

/// <summary>One stage's reward, from the roll that picks its panel to the report of how that was closed.</summary>
internal sealed class StageReward(ConfigData config, Action? onShow, Action? onHide, bool needsVideo)
{
    private Kind _kind;
    private Panel? _panel;

    /// <summary>The numbers are reported.</summary>
    private enum Kind
    {
        Wheel = 1,
        ClosedBag = 2,
        OpenedBag = 3,
    }

    private bool IsWheelAfterVideo => _kind == Kind.Wheel && needsVideo;

    /// <summary>
    /// Used both to count the spins left and to set up the panel, so the check and the wheel shown
    /// concern the same type.
    /// </summary>
    private int WheelType => needsVideo ? 4 : 2;

    public void Open()
    {
        _kind = Choose(Tools.rangeInt(0, 100));
        if (IsWheelAfterVideo)
        {
            // This path passes onShow directly instead of Shown, so the forced-video check is
            // skipped for a wheel already paid for with a video.
            CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.ZP_START4, isRewarded =>
            {
                if (isRewarded)
                {
                    RuntimeData.IsAutoStartRoulette = true;
                    UIMgr.ins.showUI<Panel>(PanelDefined.RoulettePanel, SetUp, onShow, Hidden);
                }
            });
        }
        else
        {
            var name = _kind switch
            {
                Kind.Wheel => PanelDefined.RoulettePanel,
                Kind.ClosedBag => PanelDefined.CloseRedBagPanel,
                _ => PanelDefined.RewardRedBagPanel,
            };

            // An earlier stage's reward that is still on the screen is taken first; no second one is offered.
            if (UIMgr.ins.IsOpened(name))
            {
                RunOnce(ref onShow);
                RunOnce(ref onHide);
                return;
            }

            UIMgr.ins.showUI<Panel>(name, SetUp, Shown, Hidden);
        }

        CorvaneSDK.Report.SubmitEvent(needsVideo ? "pb_gk_pfhb_cl" : "pb_gk_tg_enter", "Type", (int)_kind, "LvRst", 1);
    }

    /// <summary>
    /// Empties the variable before invoking it, so a callback that leads back here is not run
    /// again.
    /// </summary>
    private static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    private Kind Choose(int roll)
    {
        // One roll is held against both rates, so the second is cumulative: with rates 30 and 70,
        // up to 30 tries the wheel, 31 to 70 gives a closed bag and 71 upwards an opened one. With
        // needsVideo the last range gives a closed bag as well.
        if (CorvaneSDK.RedBag.IsCritical() || roll <= config.LevelRewardUseDaZhuanPanRate)
        {
            // No video is played for a wheel that could not then be spun, nor opened, being open already.
            var isSpent = needsVideo && RouletteCompt.SpinsLeft(WheelType) == 0;
            var isOnScreen = UIMgr.ins.IsOpened(PanelDefined.RoulettePanel);
            return config.IsOpenDZP && !isSpent && !isOnScreen ? Kind.Wheel : Kind.ClosedBag;
        }

        return needsVideo || roll <= config.LevelRewardUseCloseRedbagRate ? Kind.ClosedBag : Kind.OpenedBag;
    }

    private void SetUp(Panel panel)
    {
        _panel = panel;
        (panel as RouletteCompt)?.SetType(WheelType);
    }

    private void Shown()
    {
        RunOnce(ref onShow);
        _checkForcedShowAD();
    }

    private void _checkForcedShowAD()
    {
        // Zero switches this off, and the comparison is strict: with ForcedVideoCT at 3, the day's
        // count must reach 4.
        if (config.ForcedVideoCT > 0 && config.ForcedVideoCT < RingStorage.day.getInt(LOCALKEY.FORCED_SHOWAD_CCT))
        {
            (_panel as IForcedVideo)?.ForcedStart();
        }
    }

    private void Hidden()
    {
        var hasWatched = _panel is { IsShowVideo: true };
        // -1 means that the panel was hidden without SetUp having run; otherwise 1 is watched and
        // 0 is not.
        var result = _panel is null ? -1 : hasWatched ? 1 : 0;
        var eventKey = needsVideo ? "pb_gk_pfhb_res" : "pb_gk_tg_res";
        CorvaneSDK.Report.SubmitEvent(eventKey, "Type", (int)_kind, "Rst", result);
        if (hasWatched && !IsWheelAfterVideo)
        {
            RingStorage.day.addInt(LOCALKEY.FORCED_SHOWAD_CCT);
        }

        RunOnce(ref onHide);
        if (!needsVideo && _panel is not null)
        {
            // Counts rewards closed in a row without a video; one watched video sets it back to 0.
            // It changes after onHide, which therefore still sees the previous count.
            RuntimeData.TotalNoWatchVideo = hasWatched ? 0 : RuntimeData.TotalNoWatchVideo + 1;
        }
    }
}
