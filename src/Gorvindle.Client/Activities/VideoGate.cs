namespace Gorvindle.Client.Activities;

/// <summary>Makes sure of a rewarded video before a withdrawal is reserved, so that no reservation waits on one.</summary>
internal static class VideoGate
{
    /// <summary>Runs <paramref name="ready"/> once a video is loaded; otherwise says so and runs <paramref name="failed"/>.</summary>
    public static void WhenLoaded(Action ready, Action failed)
    {
        if (CorvaneSDK.AdsMgr.IsRewardVideoReady())
        {
            ready();
            return;
        }

        // The ad layer always has its video module, which answers a load that cannot succeed with false.
        CorvaneSDK.AdsMgr.RewardVideo.Load(null, isLoaded =>
        {
            if (isLoaded)
            {
                ready();
                return;
            }

            UIMgr.ins.ShowToastTip(
                Locale.Pick("广告加载失败,请稍后再试!", "The video did not load. Please try again later."));
            failed();
        });
    }
}
