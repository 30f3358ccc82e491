namespace Gorvindle.Client.UI;

/// <summary>The audio table, which gives each key its clip, kind and volume.</summary>
public sealed class AudioSpace
{
    private static AudioSpace? _instance;

    private Dictionary<string, MyAudioClip>? m_dicEliminateClips;

    public static AudioSpace Instance => _instance ??= LoadManager.LoadDataAsset<AudioSpace>(ResourceId.AudioSpace)
        ?? throw new InvalidOperationException("The audio table is missing.");

    public List<MyAudioClip> m_eliminateClips { get; set; } = [];

    /// <summary>The last row with that key; null when there is none.</summary>
    public static MyAudioClip? GetAudioByKey(string key) =>
        (Instance.m_dicEliminateClips ??= Instance.MapRows()).GetValueOrDefault(key);

    private Dictionary<string, MyAudioClip> MapRows() =>
        m_eliminateClips.GroupBy(row => row.m_key).ToDictionary(rows => rows.Key, rows => rows.Last());
}
