/*
 * Turns the bytes of a RIFF wave file into a SoundClip. Decode checks the header, then has Chunk
 * search from the first chunk for each part by name, so the format may come before or after the
 * samples.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Gorvindle.Engine;

/// <summary>Reads 16-bit .wav files.</summary>
internal static class WaveFile
{
    private const int ChunkHeader = 8;

    public static SoundClip Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("It is not a wave file.");
        }

        // A missing chunk comes back empty and so fails the length test below.
        var format = Chunk(file, "fmt "u8);
        if (format.Length < 16 || BinaryPrimitives.ReadInt16LittleEndian(format[14..]) != 16)
        {
            throw new InvalidDataException("Its samples are not 16-bit.");
        }

        return new SoundClip(
            MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray(),
            channels: BinaryPrimitives.ReadInt16LittleEndian(format[2..]),
            sampleRate: BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[12..]; rest.Length >= ChunkHeader;)
        {
            // A size beyond what is left is cut to it: 1000 declared with 600 left gives 600. The
            // comparison is made in long, so a huge size can't turn negative.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeader);
            if (rest.StartsWith(name))
            {
                return rest.Slice(ChunkHeader, size);
            }

            // A chunk of odd size is followed by a byte of padding.
            rest = rest[Math.Min(ChunkHeader + size + (size & 1), rest.Length)..];
        }

        return [];
    }
}
