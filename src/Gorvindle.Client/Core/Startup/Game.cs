namespace Gorvindle.Client.Core;

/// <summary>The root object of a run. It holds the services that the loading screen creates.</summary>
public sealed class Game : Singleton<Game>
{
    public const int FrameRate = 60;

    public ObjectPool? ObjectPool { get; set; }

    public CsvDataCached? CsvDataCached { get; set; }

    public TimeThread? TimeThread { get; set; }

    public wifiCheck? wifiCheck { get; set; }

    /// <summary>A routine that raises the key as soon as anything has subscribed to it.</summary>
    public IEnumerator<Wait> waitEvent<T>(GameEventEnum eventStr, T args)
    {
        while (!GEM.instance.CheckEvent(eventStr))
        {
            yield return Wait.EndOfFrame;
        }

        GEM.instance.OnEvent(eventStr, args);
    }

    protected override void WhenStarted()
    {
        Time.TargetFrameRate = FrameRate;
        Node.KeepAcrossScenes();
        PropRewards.Listen();
        CorvaneSDK.init();
        UIHelper.loadScene(GameScenes.Main);
        _ = ConfigDev.i;
    }
}
