namespace Gorvindle.Client.UI;

/// <summary>What sets a <see cref="PlayAudio"/> off.</summary>
public enum AudioPlayMode
{
    Show,
    OnClick,
}

/// <summary>Plays one clip when its node is shown or clicked.</summary>
public sealed class PlayAudio : MyBehaviour
{
    public SoundClip? m_clip { get; set; }

    public AudioType AudioType { get; set; }

    public AudioPlayMode m_mode { get; set; } = AudioPlayMode.OnClick;

    public float m_Volume { get; set; } = 1;

    public bool m_loop { get; set; }

    /// <summary>In seconds of scaled time.</summary>
    public float m_delay { get; set; }

    protected override void OnAwake()
    {
        if (m_mode == AudioPlayMode.OnClick)
        {
            Node.GetOrAdd<Button>().Clicked += PlayAfterDelay;
        }
    }

    protected override void WhenEnabled()
    {
        if (m_mode == AudioPlayMode.Show)
        {
            PlayAfterDelay();
        }
    }

    private void PlayAfterDelay() => DelayFunction.Static_RunFunctionForSeconds(Play, Node, m_delay);

    private void Play() => AudioControl.Play(AudioType, m_clip, m_Volume, m_loop);
}
