/*
 * Decodes a file into a clip that can be handed out before its samples are complete. Decode sizes
 * the array from the reader's total, and Fill writes into that same array, on the caller's thread
 * or in a task, raising ReadyFrames as it goes.
 */
using NVorbis;

namespace Gorvindle.Engine;

/// <summary>Reads .ogg files: an effect at once, music in the background, ahead of its playing.</summary>
internal static class OggFile
{
    private const float LongestEffectSeconds = 2;
    private const int BlockSamples = 8192;

    public static SoundClip Decode(byte[] file)
    {
        var reader = new VorbisReader(new MemoryStream(file), closeOnDispose: true);
        var samples = new short[reader.TotalSamples * reader.Channels];
        // The constructor marks every frame as ready, so this is set back to 0 before anyone can
        // play the empty array.
        var clip = new SoundClip(samples, reader.Channels, reader.SampleRate) { ReadyFrames = 0 };
        if (clip.Seconds <= LongestEffectSeconds)
        {
            Fill(clip, samples, reader);
        }
        else
        {
            _ = Task.Run(() => Diagnostics.Guard(() => Fill(clip, samples, reader)));
        }

        return clip;
    }

    private static void Fill(SoundClip clip, short[] samples, VorbisReader reader)
    {
        try
        {
            var block = new float[BlockSamples];
            var filled = 0;
            // The last request is cut to what is left: 20,000 samples are asked for as 8192, 8192
            // and 3616.
            while (filled < samples.Length
                && reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - filled)) is > 0 and var count)
            {
                foreach (var sample in block.AsSpan(0, count))
                {
                    samples[filled++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
                }

                // Raised only after the samples are written; the field behind it is volatile, so a
                // reader that sees the count also sees them.
                clip.ReadyFrames = filled / clip.Channels;
            }
        }
        finally
        {
            // What could not be decoded plays as silence, so that no voice waits for it.
            clip.ReadyFrames = clip.Frames;
            reader.Dispose();
        }
    }
}
