using System.Collections.Concurrent;

namespace Gorvindle.Engine;

/// <summary>A mono or stereo sound, kept as 16-bit samples at its own rate and shared by all who play it.</summary>
public sealed class SoundClip
{
    private static readonly ConcurrentDictionary<string, SoundClip?> Shipped = [];

    private readonly short[] _samples;
    private volatile int _readyFrames;

    /// <summary>From samples whose channels are interleaved.</summary>
    public SoundClip(short[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2) || sampleRate <= 0 || samples.Length < channels)
        {
            throw new InvalidDataException("A sound needs one or two channels, a sample rate and some samples.");
        }

        (_samples, Channels, SampleRate) = (samples, channels, sampleRate);
        _readyFrames = Frames = samples.Length / channels;
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public float Seconds => (float)Frames / SampleRate;

    internal int Frames { get; }

    /// <summary>How much can be played already; a long piece is decoded in the background.</summary>
    internal int ReadyFrames
    {
        get => _readyFrames;
        set => _readyFrames = value;
    }

    /// <summary>The shipped .ogg or .wav at a path given without its ending; null when there is none.</summary>
    public static SoundClip? Load(string path) => Shipped.GetOrAdd(path, static path =>
        (ShippedFiles.Locate(path + ".ogg") ?? ShippedFiles.Locate(path + ".wav")) is { } file ? Read(file) : null);

    /// <summary>Null, with an error in the log, when the file is damaged.</summary>
    internal static SoundClip? Read(string file)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            return Path.GetExtension(file) == ".ogg" ? OggFile.Decode(bytes) : WaveFile.Decode(bytes);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException)
        {
            Diagnostics.Error($"Cannot read the sound {Path.GetFileName(file)}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Left and right, from -1 to 1.</summary>
    internal Vector2 At(int frame) =>
        new Vector2(_samples[frame * Channels], _samples[(frame * Channels) + Channels - 1]) / 32768f;
}
