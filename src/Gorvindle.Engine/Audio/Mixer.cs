namespace Gorvindle.Engine;

/// <summary>Adds up what a world's speakers play. The host pulls the result, from any thread or not at all.</summary>
public sealed partial class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The level above which the sum is bent so that it never passes full scale.</summary>
    private const float Knee = 0.8f;

    private readonly Lock _lock = new();

    /// <summary>Overwrites the buffer with the next samples, left and right interleaved, from -1 to 1.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            // Settled first, because a voice that ends in this buffer would change the shares of those after it.
            Span<float> gains = stackalloc float[VoiceCount];
            for (var i = 0; i < VoiceCount; i++)
            {
                gains[i] = GainOf(_voices[i]);
            }

            for (var i = 0; i < VoiceCount; i++)
            {
                if (_voices[i].Clip is { } clip)
                {
                    _voices[i].AddTo(stereo, clip, gains[i]);
                }
            }
        }

        foreach (ref var sample in stereo)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
            }
        }
    }

    /// <summary>The copies of a clip share the volume of the loudest among them.</summary>
    private float GainOf(Voice voice)
    {
        if (!voice.IsAudible)
        {
            return 0;
        }

        var (loudest, total) = (0f, 0f);
        foreach (var other in _voices)
        {
            if (other.Clip == voice.Clip && other.IsAudible)
            {
                loudest = Math.Max(loudest, other.Volume);
                total += other.Volume;
            }
        }

        return voice.Volume / total * loudest;
    }
}
