namespace Gorvindle.Client.Core;

/// <summary>The root object of a run. It holds the services that the loading screen creates.</summary>
public sealed class Game : Singleton<Game>
{
    public ObjectPool? ObjectPool { get; set; }

    public CsvDataCached? CsvDataCached { get; set; }

    public TimeThread? TimeThread { get; set; }

    // Pending: the wifiCheck field, which holds the network watcher.

    // Pending: the start step (frame rate, surviving scene loads, starting the SDK layer, loading the main scene).

    /// <summary>A routine that raises the key as soon as anything has subscribed to it.</summary>
    public IEnumerator<Wait> waitEvent<T>(GameEventEnum eventStr, T args)
    {
        while (!GEM.instance.CheckEvent(eventStr))
        {
            yield return Wait.EndOfFrame;
        }

        GEM.instance.OnEvent(eventStr, args);
    }
}
