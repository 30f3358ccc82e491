namespace Gorvindle.Client.UI;

/// <summary>Plays the music and the effects, under the player's two switches; without one, nothing plays.</summary>
public sealed class AudioControl : MyBehaviour
{
    /// <summary>The command that re-reads the music switch.</summary>
    public const string BGM = "AudioControlBGM";

    /// <summary>The command that re-reads the effect switch.</summary>
    public const string Sound = "AudioControlSound";

    private static AudioControl? _instance;

    private readonly List<Speaker> m_SoundAudioSources = [];
    private float m_BGMVolume;
    private float m_SoundVolume;
    private float m_BGMVolumecache;

    /// <summary>The sources from this place on were found busy in this frame.</summary>
    private int _busyFrom;

    public Speaker m_BGMAudioSource { get; set; } = null!;

    /// <summary>Cloned for the effects, and never played itself.</summary>
    public Speaker m_SoundAudioSource { get; set; } = null!;

    /// <summary>Plays a row of the audio table. A key without a row plays nothing.</summary>
    public static void PlayAudioDic(string key)
    {
        if (_instance.IsAlive() && AudioSpace.GetAudioByKey(key) is { } row)
        {
            Play(row.AudioType, row.m_clip, row.m_Volume, row.m_loop);
        }
    }

    /// <summary>Replaces the music. While it is switched off it runs on in silence.</summary>
    public static void PlayBGM(SoundClip? clip, float volume, bool loop)
    {
        if (_instance.IsAlive())
        {
            _instance.m_BGMVolumecache = volume;
            Start(_instance.m_BGMAudioSource, clip, _instance.m_BGMVolume * volume, loop);
        }
    }

    public static void PlaySound(SoundClip? clip, float volume, bool loop)
    {
        if (_instance.IsAlive())
        {
            Start(_instance.TakeSource(), clip, _instance.m_SoundVolume * volume, loop);
        }
    }

    public void SetBGM(object? obj)
    {
        m_BGMVolume = Saver.musicBg ? 1 : 0;
        m_BGMAudioSource.Volume = m_BGMVolume * m_BGMVolumecache;
    }

    /// <summary>Effects that are playing keep their volume.</summary>
    public void SetSound(object? obj) => m_SoundAudioSource.Volume = m_SoundVolume = Saver.musicEffect ? 1 : 0;

    internal static void Play(AudioType type, SoundClip? clip, float volume, bool loop)
    {
        if (type == AudioType.BGM)
        {
            PlayBGM(clip, volume, loop);
        }
        else
        {
            PlaySound(clip, volume, loop);
        }
    }

    protected override void OnAwake()
    {
        _instance = this;
        Node.KeepAcrossScenes();
        SetBGM(null);
        SetSound(null);
    }

    protected override void RegistEvent()
    {
        DispathMethod.registerEvent(BGM, SetBGM);
        DispathMethod.registerEvent(Sound, SetSound);
    }

    protected override void RemoveEvent()
    {
        DispathMethod.removeEvent(BGM, SetBGM);
        DispathMethod.removeEvent(Sound, SetSound);
    }

    protected override void EachFrame() => _busyFrom = m_SoundAudioSources.Count;

    private static void Start(Speaker source, SoundClip? clip, float volume, bool loop)
    {
        (source.Clip, source.Volume, source.Loops) = (clip, volume, loop);
        source.Play();
    }

    /// <summary>The last idle source, or a new one. The many hits of one frame share one pass over the list.</summary>
    private Speaker TakeSource()
    {
        var count = m_SoundAudioSources.Count;
        _busyFrom = LastIdleBefore(_busyFrom) ?? LastIdleBefore(count) ?? count;
        if (_busyFrom == count)
        {
            m_SoundAudioSources.Add(m_SoundAudioSource.Node.Clone(Node).Require<Speaker>());
        }

        return m_SoundAudioSources[_busyFrom];
    }

    private int? LastIdleBefore(int end)
    {
        for (var i = end - 1; i >= 0; i--)
        {
            if (!m_SoundAudioSources[i].IsPlaying)
            {
                return i;
            }
        }

        return null;
    }
}
