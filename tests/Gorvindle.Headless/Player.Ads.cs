using Gorvindle.Device;

namespace Gorvindle.Headless;

public sealed partial class Player
{
    /// <summary>What both ad networks answer to a load. A restart sets it back.</summary>
    public AdMarket Ads => ((StandInAdNetwork)Handset.Current.Gdt).Market;

    public bool SeesVideo => Scenes.Find(SampleVideo.Name) is not null;

    /// <summary>Waits for a video, watches it to its end, and lets the game hear of the close.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => SeesVideo);
        WaitUntil(() => !SeesVideo);
        Step(2);
    }

    /// <summary>Waits for a video and closes it before its reward.</summary>
    public void CloseVideoEarly()
    {
        WaitUntil(() => SeesVideo);
        Step();
        Tap($"{SampleVideo.Name}/Sheet/Close");
        Step(2);
    }
}
