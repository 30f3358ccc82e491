namespace Gorvindle.Client.Ads;

/// <summary>
/// The pool of rewarded videos: loads them at a steady pace, plays the best paying one, and answers every request
/// exactly once.
/// </summary>
public sealed partial class RewardVideo : IADListener
{
    private const int SecondsShowIsExclusive = 3;
    private const int ShownWaitSeconds = 3;

    private readonly List<VideoAdapter> _map = [];

    /// <summary>Who is answered for each video that has left the pool and has not ended yet.</summary>
    private readonly Dictionary<ADBase, Action<bool>?> _playing = [];

    private bool _isInit;
    private int _rewardDelayTime = 1;
    private bool _isForcedReward;
    private ADBase? _lastStarted;
    private int _preVideoPlayTimeStamp;

    /// <summary>A request is waiting for a load, and <see cref="onComplete"/> is its callback.</summary>
    private bool _isAutoShow;
    private Action<bool>? onComplete;

    public RewardVideo() => EventMgr.ins.register(EVENT_KEY.ON_RESUME, _onResume, this);

    private static ConfigData Config => CorvaneSDK.Config!;

    private static ADType Network => CorvaneSDK.AdsMgr.Type;

    private static int Now => DataTimeHelper.getTimestamp();

    /// <summary>Reads the pacing. A setting with too few numbers is ignored.</summary>
    public void Init(bool isPreloadAD)
    {
        if (Config.VideoCfg is [var perStep, _, var gap, var capacity, ..])
        {
            (_loadTaskCount, _loadGapTime, _loadMaxCount) = (perStep, gap, capacity);
        }

        if (Config.VideoRewardCfg is [var delay, var forced, ..])
        {
            (_rewardDelayTime, _isForcedReward) = (delay, forced == 1);
        }

        _isInit = true;
        if (isPreloadAD)
        {
            Timers.After(Config.PreLoadVideoDelayTime, () => _loadAd(null), unscaled: true);
        }
    }

    /// <summary>Whether the pool holds a video, be it one that is still loading.</summary>
    public bool IsReady() => _getTopEcpmVideo(_map) is not null;

    /// <summary>Plays a video, as soon as there is one. A request that this one replaces is answered no.</summary>
    public void show(string? resId, Action<bool>? cb)
    {
        if (!_isInit)
        {
            Init(false);
        }

        if (!Config.IsOpenVideoAds || CommFun.IsVideoLimit() || CommFun.IsVideoClickLimit())
        {
            UIMgr.ins.ShowToastTip(Locale.Pick("暂无广告,请稍后再试!", "No video right now. Please try again later!"));
            cb?.Invoke(false);
            return;
        }

        _errCounter = 0;
        CommFun.Log($"RewardVideo.show: onComplete:{Describe(cb)}");
        var replaced = TakeWaitingRequest();
        if (_lastStarted is { } onScreen && _playing.ContainsKey(onScreen)
            && Now - _preVideoPlayTimeStamp <= SecondsShowIsExclusive && !Config.IsForcedShowAd)
        {
            CommFun.Log("正在播放广告!");
            replaced += _playing[onScreen];
            _playing[onScreen] = cb;
        }
        else if (_getTopEcpmVideo(_map.FindAll(video => video.IsLoaded)) is { } best)
        {
            Play(best, cb);
        }
        else
        {
            AwaitVideo(resId, cb);
        }

        replaced?.Invoke(false);
    }

    private static string Describe(Action<bool>? callback) => callback is null ? "null" : "ready";

    /// <summary>Of equals, the oldest.</summary>
    private static VideoAdapter? _getTopEcpmVideo(List<VideoAdapter> list)
    {
        if (list.MaxBy(video => video.eCPM) is not { } top)
        {
            return null;
        }

        var summary = $"{string.Concat(list.Select(video => $"{video.eCPM},"))} Top:{top.eCPM}";
        CommFun.Log("Video Cache : " + summary);
        EventMgr.ins.send(EVENT_KEY.GM_ECPM_UPDATE, new EventParam(summary));
        return top;
    }

    private static void OnExecReward(Action<bool>? callback, bool rst)
    {
        CommFun.Log($"发放奖励: onComplete:{Describe(callback)}, rst :{rst}");
        callback?.Invoke(rst);
        UIMgr.ins.CheckAndShowAutoPopTipsDialog();
    }

    private void Play(VideoAdapter video, Action<bool>? cb)
    {
        _map.Remove(video);
        _playing[video] = cb;
        (_lastStarted, _preVideoPlayTimeStamp) = (video, Now);
        if (!Config.IsClosePreloadAD)
        {
            _loadAd(null);
        }

        CommFun.Log("video.ShowVideoAd!");
        video.Show();
    }

    private void AwaitVideo(string? resId, Action<bool>? cb)
    {
        UIMgr.ins.ShowToastTip(Language.G_TIPS_13, ShownWaitSeconds);
        if (!IsLoading)
        {
            _loadAd(resId);
        }

        if (IsLoading)
        {
            (_isAutoShow, onComplete) = (true, cb);
        }
        else
        {
            cb?.Invoke(false);
        }
    }

    private Action<bool>? TakeWaitingRequest()
    {
        var waiting = onComplete;
        (_isAutoShow, onComplete) = (false, null);
        return waiting;
    }
}
