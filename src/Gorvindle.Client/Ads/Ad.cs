/*
 * Picks the ad network, starts it once, and routes each request for a rewarded video. Init has to
 * get through before preLoadAds does anything, since both go by _isInit. ShowRewardVideo notes the
 * placement and then either passes the request to RewardVideo or, with videos switched off, lets
 * SkipVideo grant the reward after a short wait.
 */
namespace Gorvindle.Client.Ads;

/// <summary>The ad manager: chooses the network, starts it, and is the one way to ask for a rewarded video.</summary>
public sealed partial class Ad
{
    private const string GroMoreChannel = "bytedance";
    private const float SkippedVideoSeconds = 1;

    private bool _isInit;

    public RewardVideo RewardVideo { get; } = new();

    /// <summary>
    /// A configured number other than 0 wins; otherwise the channel decides. It is worked out at
    /// each read, so the answer can change once a configuration arrives.
    /// </summary>
    public ADType Type => CorvaneSDK.Config is { ADType: not 0 and var chosen }
        ? (ADType)chosen
        : CvAppConfig.Ins.Channel == GroMoreChannel ? ADType.GroMore : ADType.GDT;

    public string? CurrentADID { get; private set; } = "";

    /// <summary>Starts the network once, and only for a verified player.</summary>
    public void Init()
    {
        CommFun.Log($"初始化广告! v={CommFun.IsVerified}");
        // A call for an unverified player leaves _isInit false, so Init can be called again after
        // the verification.
        if (!CommFun.IsVerified || _isInit)
        {
            return;
        }

        var app = CvAppConfig.Ins;
        if (Type == ADType.GroMore)
        {
            (CurrentADID, CurrentADGY) = (app.GmAdId, app.GmGyAppId);
            if (!string.IsNullOrEmpty(CurrentADID))
            {
                Bridge.InitGromore(CurrentADID, CurrentADGY);
            }
        }
        else
        {
            (CurrentADID, CurrentADGY, CurrentADGYS) = (app.TxAdId, app.WxGyAppId, app.WxGyAppSecret);
            if (!string.IsNullOrEmpty(CurrentADID))
            {
                Handset.Current.Gdt.Start(CurrentADID);
            }
        }

        CommFun.Log($"{Type},广告 init 参数 adappId :{CurrentADID}");
        _isInit = true;
    }

    public void preLoadAds()
    {
        CommFun.Log($"预加载广告! v={_isInit}");
        // Before Init has got through, this only writes the log line.
        if (_isInit)
        {
            Banner.Init();
            NativeAd.Init();
            RewardVideo.Init(true);
            Interstitial.Init();
        }
    }

    public bool IsRewardVideoReady() => RewardVideo.IsReady();

    /// <summary>Answers once, later, whether the reward is due.</summary>
    public void ShowRewardVideo(string? id, AD_FROM from, Action<bool>? cb)
    {
        CommFun.Log("点击播放广告!");
        Storage.setString(LOCALKEY.RWAD_LP, from.ToString());
        if (from is AD_FROM.GAME_FREE_STEP or AD_FROM.GAME_ADD_STEP)
        {
            CorvaneSDK.Report.SubmitEvent(
                from == AD_FROM.GAME_FREE_STEP ? "pb_VideoMovePropUp" : "pb_VideoResurrectionUse");
        }

        // Either switch is enough; a missing configuration doesn't skip the video by itself.
        if (CorvaneSDK.IsSkipVideoAd || CorvaneSDK.Config is { IsSkipVideoAds: true })
        {
            SkipVideo(cb);
        }
        else
        {
            // Posted to the main thread, so the caller should not count on the video having
            // started when this returns.
            MainThread.Post(() => RewardVideo.show(id, cb));
        }
    }

    /// <summary>A video brings up the sign-in panel for a player who has no run of sign-ins.</summary>
    internal static void InviteToSignIn()
    {
        // Only sets a flag; the panel itself is not opened here.
        if (Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT) == 0)
        {
            RuntimeData.IsAutoPopSignView = true;
        }
    }

    private static void SkipVideo(Action<bool>? cb)
    {
        CommFun.Log($"没有初始化!!{CorvaneSDK.IsSkipVideoAd}|{CorvaneSDK.Config?.IsSkipVideoAds}");
        InviteToSignIn();
        // Waits in unscaled time, so a paused game still gets its answer.
        Timers.After(SkippedVideoSeconds, Reward, unscaled: true);

        void Reward()
        {
            CorvaneSDK.Report.SubmitAD(AD_TYPE.VIDEO, "rv_ad_show");
            // Both counters go up before the event is sent, so a listener that reads them finds
            // this video included. The callback runs before the check for popups, so that whatever
            // the reward changes is in place by then.
            Storage.addInt(LOCALKEY.SHOW_AD_CT);
            RingStorage.day.addInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT);
            EventMgr.ins.send(EVENT_KEY.UPDATE_DAILY_ADCT);
            cb?.Invoke(true);
            UIMgr.ins.CheckAndShowAutoPopTipsDialog();
        }
    }
}
