using System.Text.Json.Serialization;

namespace Gorvindle.Client.UI;

/// <summary>Whether a clip plays as an effect, beside others, or as the one music.</summary>
public enum AudioType
{
    Sound,
    BGM,
}

/// <summary>One row of the audio table.</summary>
public sealed class MyAudioClip
{
    public string m_key { get; set; } = "";

    [JsonConverter(typeof(SoundClipConverter))]
    public SoundClip? m_clip { get; set; }

    public AudioType AudioType { get; set; }

    public float m_Volume { get; set; } = 1;

    public bool m_loop { get; set; }

    /// <summary>Not used when playing by key.</summary>
    public float m_delay { get; set; }
}
