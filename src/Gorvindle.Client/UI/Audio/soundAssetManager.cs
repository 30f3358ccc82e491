namespace Gorvindle.Client.UI;

/// <summary>The older store of clips, which loads a folder of them in turn; the game does not create it.</summary>
public sealed class soundAssetManager : Singleton<soundAssetManager>
{
    private readonly Dictionary<string, SoundClip?> _clips = [];

    /// <summary>The shipped folder to load; nothing is loaded when it is empty.</summary>
    public string Label { get; set; } = "";

    /// <summary>The clip loaded from that path; null when there is none, or none yet.</summary>
    public SoundClip? GetAudioClip(string name) => _clips.GetValueOrDefault(name);

    protected override void WhenWoken()
    {
        base.WhenWoken();
        if (Label.Length > 0)
        {
            StartRoutine(LoadClips());
        }
    }

    private IEnumerator<Wait> LoadClips()
    {
        var paths = Assets.PathsIn(Label);
        Log.Info("sound:" + paths.Count);
        foreach (var path in paths)
        {
            yield return Wait.EndOfFrame;
            _clips[path] = Assets.Load<SoundClip>(path);
        }
    }
}
