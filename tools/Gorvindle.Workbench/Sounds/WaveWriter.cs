/*
 * Writes the header fields in the fixed order the format demands, then the samples, relying on
 * BinaryWriter's little-endian numbers.
 */
namespace Gorvindle.Workbench;

/// <summary>Writes mono 16-bit .wav files.</summary>
internal static class WaveWriter
{
    private const short Uncompressed = 1, Channels = 1, SampleBytes = 2;
    private const int FormatBytes = 16, HeaderBytesAfterSize = 36;

    public static void Write(string file, double[] samples)
    {
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 100 samples give 36 + 200 = 236.
        writer.Write(HeaderBytesAfterSize + samples.Length * SampleBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Track.Rate);
        writer.Write(Track.Rate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * SampleBytes);
        foreach (var sample in samples)
        {
            // Expects samples from -1 to 1, which become -32767 to 32767.
            writer.Write((short)Math.Round(sample * short.MaxValue));
        }
    }
}
