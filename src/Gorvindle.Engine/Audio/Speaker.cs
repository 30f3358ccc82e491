namespace Gorvindle.Engine;

/// <summary>
/// Plays one clip at a time, and falls silent when it stops running. It keeps time by unscaled frames, so the game
/// behaves the same with or without a sound device. A clone has the same settings and is not playing.
/// </summary>
public sealed class Speaker : Component
{
    [NotCloned]
    private SoundClip? _playing;

    [NotCloned]
    private double _startedAt;

    [NotCloned]
    private double? _pausedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            Adjust();
        }
    } = 1;

    public bool Loops
    {
        get;
        set
        {
            field = value;
            Adjust();
        }
    }

    public bool IsPlaying => _playing is not null && !IsPaused;

    public bool IsPaused => _pausedAt is not null;

    private static Mixer Mixer => World.Current.Mixer;

    private static double Now => World.Current.Clock.UnscaledNow;

    /// <summary>Starts the clip from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && Node.IsActiveInTree && !IsDestroyed)
        {
            (_playing, _startedAt) = (Clip, Now);
            Mixer.Start(this, Clip);
        }
    }

    public void Stop()
    {
        if (_playing is not null)
        {
            (_playing, _pausedAt) = (null, null);
            Mixer.Stop(this);
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            _pausedAt = Now;
            Adjust();
        }
    }

    public void Resume()
    {
        if (_pausedAt is { } pausedAt)
        {
            _startedAt += Now - pausedAt;
            _pausedAt = null;
            Adjust();
        }
    }

    protected override void EachFrame()
    {
        if (_playing is null || IsPaused || !World.Current.Clock.HasReached(_startedAt + _playing.Seconds, true))
        {
            return;
        }

        if (Loops)
        {
            _startedAt += _playing.Seconds;
        }
        else
        {
            _playing = null;
            Mixer.Release(this);
        }
    }

    protected override void WhenDisabled() => Stop();

    private void Adjust()
    {
        if (_playing is not null)
        {
            Mixer.Adjust(this);
        }
    }
}
