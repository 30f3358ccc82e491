namespace Gorvindle.Client.Activities;

/// <summary>A panel that offers a rewarded video; the video's outcome changes nothing.</summary>
public sealed class StepCountPanel : Panel
{
    public void onAddStepCount() => CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.GAME_ADD_STEP, cb: null);
}
