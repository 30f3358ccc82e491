namespace Gorvindle.Headless;

/// <summary>What the two kinds of rewarded video say when there is none to be had, or few left today.</summary>
public sealed class VideoToastShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("HostVideo-limit", _ =>
        {
            Data.i.todayLookViedoTimes = Data.i.ToDayMaxLookVideoTimes;
            videoManage.i.ShowRewardVideoAd(null, adlogT.adlog_clickcash);
        }),
        new("HostVideo-few-left", player =>
        {
            Data.i.todayLookViedoTimes = Data.i.ToDayMaxLookVideoTimes - 4;
            videoManage.i.ShowRewardVideoAd(() => { }, adlogT.adlog_clickcash);
            player.WatchVideo();
            player.Wait(0.2f);
        }),
        new("ToastTip-no-video", _ =>
        {
            CorvaneSDK.Config!.ManuallySetConf("IsOpenVideoAds", 0);
            CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.NULL, null);
        }),
    ];
}
