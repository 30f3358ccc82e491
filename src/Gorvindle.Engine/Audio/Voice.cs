namespace Gorvindle.Engine;

/// <summary>A slot of the mixer, used only under its lock: a clip and how far it has been played.</summary>
internal sealed class Voice
{
    /// <summary>The part of a change of gain made in each sample: quick, yet without a click.</summary>
    private const float Glide = 1f / 128;
    private const float Inaudible = 1e-4f;

    private double _position;
    private float _gain;

    /// <summary>Null while the slot is free.</summary>
    public SoundClip? Clip { get; private set; }

    /// <summary>Null once the voice is left to end by itself.</summary>
    public Speaker? Owner { get; set; }

    /// <summary>Lower for a voice that began earlier.</summary>
    public long Order { get; private set; }

    public float Volume { get; set; }

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopping { get; private set; }

    public bool IsAudible => Clip is not null && Volume > 0 && !IsPaused && !IsStopping;

    public bool WasHeard => _position > 0;

    public void Begin(Speaker owner, SoundClip clip, long order, float gain)
    {
        (Owner, Clip, Order, Volume, Loops) = (owner, clip, order, owner.Volume, owner.Loops);
        (_position, _gain, IsPaused, IsStopping) = (0, gain, false, false);
    }

    /// <summary>Fades out, unless nothing has come out yet.</summary>
    public void Stop()
    {
        (Owner, IsStopping) = (null, true);
        if (!WasHeard)
        {
            Free();
        }
    }

    public void AddTo(Span<float> stereo, SoundClip clip, float gain)
    {
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        var ready = clip.ReadyFrames;
        if (!WasHeard)
        {
            _gain = Math.Min(_gain, gain);
        }

        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            _gain = Math.Abs(gain - _gain) < Inaudible ? gain : _gain + ((gain - _gain) * Glide);
            if ((IsStopping && _gain == 0) || (_position >= clip.Frames && !Loops))
            {
                Free();
                return;
            }

            if (_position >= clip.Frames)
            {
                _position %= clip.Frames;
            }

            var frame = (int)_position;
            var next = frame + 1 < clip.Frames ? frame + 1 : Loops ? 0 : frame;
            if ((IsPaused && _gain == 0) || Math.Max(frame, next) >= ready)
            {
                return;
            }

            var sample = Vector2.Lerp(clip.At(frame), clip.At(next), (float)(_position - frame)) * _gain;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
            _position += step;
        }
    }

    private void Free() => (Clip, Owner) = (null, null);
}
