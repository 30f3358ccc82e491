/*
 * Turns the adapters' reports into changes of the video pool, statistics and answers to the
 * callers who asked for a video. A loaded or cached report completes a load, a shown one pauses
 * the music, and a close or an error takes the video out of _map and its callback out of _playing.
 * The reward is decided on close and settled after a delay in Settle, while an error answers with
 * false.
 */
namespace Gorvindle.Client.Ads;

// What the adapters report.
public sealed partial class RewardVideo
{
    private const int PurchaseKeyNode = 2;

    public void OnAdLoaded(ADBase target)
    {
        CommFun.Log($"OnAdLoaded, {Config.IsFromLoadedJoinCachePool}");
        (_limitCt, _loadLastTime) = (0, 0);
        // GroMore tells its price only when shown, so OnAdShown stores it for that network.
        if (Network != ADType.GroMore)
        {
            VideoStatistics.setEcpmInfoToLocal(target);
        }

        VideoStatistics.Report("rv_ad_loaded");
        RuntimeData.LaskRewardId = target.ResId ?? "";
        // Only one of OnAdLoaded and OnCached completes the load: with the setting on it is this
        // one, with it off OnCached.
        if (Config.IsFromLoadedJoinCachePool)
        {
            _onLoadAdCompleted(target);
        }
    }

    public void OnCached(ADBase target)
    {
        CommFun.Log($"OnVideoCached , {!Config.IsFromLoadedJoinCachePool}");
        RuntimeData.LaskRewardId = target.ResId ?? "";
        if (!Config.IsFromLoadedJoinCachePool)
        {
            _onLoadAdCompleted(target);
        }
    }

    public void OnAdShown(ADBase target)
    {
        EventMgr.ins.send(EVENT_KEY.PAUSE_BGM);
        if (Network == ADType.GroMore)
        {
            VideoStatistics.setEcpmInfoToLocal(target);
        }

        RingStorage.day.deleteValue(LOCALKEY.FORCED_SHOWAD_CCT);
        VideoStatistics.Count(LOCALKEY.CV_DAILY_SHOW_AD_CT, LOCALKEY.SHOW_AD_CT);
        VideoStatistics.Report("rv_ad_show");
    }

    public void OnAdExposured() => _limitLoadCt = 1;

    public void OnAdClicked()
    {
        if (CommFun.IsVideoClickLimit())
        {
            CommFun.ForceClose();
            return;
        }

        VideoStatistics.Count(LOCALKEY.CV_DAILY_CLICK_AD_CT, LOCALKEY.CLICK_AD_CT);
        VideoStatistics.Report("rv_ad_click");
    }

    public void OnVideoCompleted() => CorvaneSDK.Report.SubmitEvent("pb_purchase");

    public void OnRewarded(IReadOnlyDictionary<string, string>? rewardData)
    {
        // Nobody is paid here: VideoAdapter has already set IsRewarded, which OnAdClosed reads.
        // GroMore's adapter passes null, and then the loop has nothing to log.
        foreach (var (key, value) in rewardData?.ToArray() ?? [])
        {
            CommFun.Log($"{key}={value}");
        }

        VideoStatistics.Count(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, LOCALKEY.SHOW_REWARDAD_COUNT);
        VideoStatistics.Report("rv_ad_reward");
    }

    public void OnAdClosed(ADBase target)
    {
        JniBridge.keyNodesUpLoad(PurchaseKeyNode, Config.IsOpenGYSubmitPurchase);
        // Remove yields the callback just once, so a second close of the same video pays nothing.
        if (_playing.Remove(target, out var callback))
        {
            // Settled now, so that nothing during the delay can change who is paid, or whether.
            var isDue = _isForcedReward || target is VideoAdapter { IsRewarded: true };
            Timers.After(_rewardDelayTime, () => Settle(callback, isDue), unscaled: true);
        }

        ResumeMusicUnlessPlaying();
        _map.RemoveAll(video => video == target);
        VideoStatistics.Count(LOCALKEY.CV_DAILY_CLOSE_AD_CT, LOCALKEY.CLOSE_AD_CT);
        CorvaneSDK.Report.SubmitEvent("pb_rv_ad_close");
    }

    /// <summary>Fails a show only if its own video failed, or the last load that it could wait for.</summary>
    public void OnError(ADBase target, int errCode, string errMsg)
    {
        CommFun.Log($"OnError | Error code:{errCode}  msg:{errMsg}");
        UIMgr.ins.ShowToastTip(Locale.Pick($"请稍后再试{errCode}", $"Please try again later ({errCode})"));
        (_loadLastTime, _limitCt) = (0, 0);
        _map.RemoveAll(video => video == target);
        CommFun.Log($"Video Cache : 当前已缓存数量:{_map.Count}");
        // Kept apart from the callback, which may be null although a show has failed.
        var hasShowFailed = _playing.Remove(target, out var failed);
        if (_isAutoShow && !IsLoading)
        {
            hasShowFailed = true;
            // Joins both callbacks, so one OnExecReward answers the failed show and the waiting
            // one; if either is null, the other remains.
            failed += TakeWaitingRequest();
        }

        ResumeMusicUnlessPlaying();
        AnswerLoad(false);
        if (hasShowFailed)
        {
            OnExecReward(failed, false);
        }

        VideoStatistics.ReportError(errCode, errMsg);
        RecoverFromError();
    }

    private void ResumeMusicUnlessPlaying()
    {
        // Runs after the video has left _playing, so the music returns only when no other video is
        // playing.
        if (_playing.Count == 0)
        {
            EventMgr.ins.send(EVENT_KEY.RESUME_BGM);
        }
    }

    private void Settle(Action<bool>? callback, bool isDue)
    {
        OnExecReward(callback, isDue);
        EventMgr.ins.send(EVENT_KEY.UPDATE_DAILY_ADCT);
        Ad.InviteToSignIn();
        if (Config.IsClosePreloadAD)
        {
            _loadAd(null);
        }
    }
}
