namespace Gorvindle.Client.Ads;

// Filling the pool, and holding back when loads come too fast or keep failing.
public sealed partial class RewardVideo
{
    private const int BackOffSeconds = 60;
    private const int ErrorsTolerated = 3;
    private const int RefusalsTolerated = 3;
    private const int LongAbsenceSeconds = 300;

    private int _loadTaskCount = 1;
    private int _loadGapTime;
    private int _loadMaxCount = 1;
    private int _errCounter;

    /// <summary>When the back-off began; -1 while there is none.</summary>
    private int _limitTime = -1;

    /// <summary>When the last load began; 0 once it has ended.</summary>
    private int _loadLastTime;

    /// <summary>The least number of seconds between two loads.</summary>
    private int _limitLoadCt = 1;

    /// <summary>Loads refused in a row.</summary>
    private int _limitCt;
    private bool _isFastId;
    private Action<bool>? _loadCallBack;

    private bool IsLoading => _map.Exists(video => !video.IsLoaded);

    /// <summary>Answers how the next load ends or, with none under way, whether a video can be had now.</summary>
    public void Load(string? resId, Action<bool>? cb)
    {
        _loadAd(resId);
        if (IsLoading)
        {
            _loadCallBack += cb;
        }
        else
        {
            cb?.Invoke(_map.Count > 0 || Config.IsSkipVideoAds);
        }
    }

    /// <summary>The unit id for the next load: the quick one for an empty pool, and none when videos are off.</summary>
    public string GetID(bool isFormErr)
    {
        var (quick, normal) = Network == ADType.GroMore
            ? (Config.QSGmVideoIds, Config.GmVideoIds)
            : (Config.QSTxVideoIds, Config.AndVideoId);
        _isFastId = _map.Count == 0 && !string.IsNullOrEmpty(quick) && !isFormErr;
        var id = Config.IsOpenVideoAds && !CommFun.IsVideoLimit() ? (_isFastId ? quick : normal) ?? "" : "";
        var shows = RingStorage.day.getInt(LOCALKEY.CV_DAILY_SHOW_AD_CT);
        CommFun.Log($"Ad ID: {id} IsOpenVideo = {Config.IsOpenVideoAds} Limit:{shows}|{Config.DailyVideoLimit}");
        return id;
    }

    /// <summary>Starts one load at most.</summary>
    private void _loadAd(string? resId)
    {
        CommFun.Log($"RewardVideo._preLoadAd!->{resId},{_isAutoShow},{Config.IsSkipVideoAds}");
        if (Config.IsSkipVideoAds)
        {
            return;
        }

        if (_limitTime != -1 && Now - _limitTime < BackOffSeconds)
        {
            CommFun.Log($"timer limit -> {_limitTime}");
            UIMgr.ins.ShowToastTip(
                Locale.Pick("广告请求错误,请稍后再试!", "The video could not be loaded. Please try again later!"));
            return;
        }

        resId ??= GetID(false);
        if (resId == "")
        {
            CommFun.Log("resId is null !");
        }
        else if (HasRoom())
        {
            // Only a step that would really load is paced, so topping up a full pool is never an offence.
            if (_isForcedReward || _loadLastTime == 0 || Now - _loadLastTime > _limitLoadCt)
            {
                _execLoad(resId);
            }
            else
            {
                RefuseLoad();
            }
        }
    }

    private bool HasRoom()
    {
        var count = Math.Max(0, Math.Min(_loadMaxCount - _map.Count, _loadTaskCount));
        CommFun.Log($"Video Cache : 加载数量:{count} , 当前已缓存数量:{_map.Count}");
        return _map.Count < _loadMaxCount && (count > 0 || Config.IsForcedShowAd);
    }

    private void _execLoad(string resId)
    {
        _loadLastTime = Now;
        CommFun.Log($"_execLoad resId : {resId} loadCount : {_loadTaskCount} gapTime : {_loadGapTime}");
        if (Network is ADType.GroMore or ADType.GDT)
        {
            _map.Add(Network == ADType.GroMore ? new GMRewardVideo(resId) : new TXRewardVideo(resId));
            CommFun.Log($"创建广告实例!!!!!!!   当前缓存:{_map.Count}");
        }
    }

    private void RefuseLoad()
    {
        CommFun.OnError(SdkError.AdLoadRate, $"LastTime:{_limitLoadCt}|{_limitCt}");
        if (++_limitCt > RefusalsTolerated)
        {
            CommFun.LogErr($"trigger ad load Limit Ct :{_limitCt}");
            _limitLoadCt++;
            UIMgr.ins.ShowToastTip(Locale.Pick(
                $"过量请求,{_limitCt}|{_limitLoadCt},进入限制模式!",
                $"Too many requests, {_limitCt}|{_limitLoadCt}: limited mode!"));
        }
    }

    private void _onLoadAdCompleted(ADBase target)
    {
        (_errCounter, _limitTime) = (0, -1);
        CommFun.Log($"Video Cache Current Load:{target.eCPM} _isAutoShow:{_isAutoShow} listCount:{_map.Count}");
        if (Config.DebugSwitch)
        {
            _getTopEcpmVideo(_map);
        }

        AnswerLoad(true);
        if (_isAutoShow)
        {
            show(null, TakeWaitingRequest());
        }

        // Playing a video may have begun the refill already.
        if (!IsLoading)
        {
            _loadAd(null);
        }
    }

    private void AnswerLoad(bool isLoaded)
    {
        var callback = _loadCallBack;
        _loadCallBack = null;
        callback?.Invoke(isLoaded);
    }

    private void RecoverFromError()
    {
        if (_isFastId)
        {
            _loadAd(GetID(true));
        }

        if (++_errCounter > ErrorsTolerated && _limitTime == -1)
        {
            (_errCounter, _limitTime) = (0, Now);
            Timers.After(BackOffSeconds, EndBackOff, unscaled: true);
        }
    }

    private void EndBackOff()
    {
        _limitTime = -1;
        _loadAd(GetID(true));
    }

    private void _onResume(EventParam? p)
    {
        var left = Storage.getInt(LOCALKEY.LAST_TIME_LEAVE);
        if (left == 0 || Now - left < LongAbsenceSeconds)
        {
            CommFun.Log($"离开时间太短了,不检测广告! lastTime : {left}");
        }
        else if (CorvaneSDK.IsInit && CommFun.IsVerified)
        {
            CommFun.Log("检测并且加载广告!");
            _loadAd(null);
        }
    }
}
