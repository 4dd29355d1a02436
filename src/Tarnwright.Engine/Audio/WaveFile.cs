using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tarnwright.Engine;

/// <summary>Reads the one kind of WAV file that clips come in: 16-bit mono PCM, at any rate.</summary>
public static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;

    /// <returns>The samples, and how many of them make a second.</returns>
    /// <exception cref="InvalidDataException">The file is damaged or of another kind.</exception>
    public static (short[] Samples, int SampleRate) Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");

        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            throw new InvalidDataException("Its format is missing.");
        var encoding = ReadInt16LittleEndian(format);
        var channels = ReadInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        var bits = ReadInt16LittleEndian(format[14..]);
        if ((encoding, channels, bits, sampleRate) is not (Pcm, 1, 16, > 0))
            throw new InvalidDataException("It is not 16-bit mono PCM.");

        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        if (samples.IsEmpty)
            throw new InvalidDataException("Its samples are missing or cut short.");
        return (samples.ToArray(), sampleRate);
    }

    /// <summary>The body of the first chunk with this tag; empty when there is none, or it is cut short.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        for (var rest = file[FileHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            var size = ReadInt32LittleEndian(rest[tag.Length..]);
            if (size < 0 || size > rest.Length - ChunkHeaderSize)
                break;
            if (rest.StartsWith(tag))
                return rest.Slice(ChunkHeaderSize, size);
            // Chunks are padded to an even length.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + size % 2)..];
        }
        return [];
    }
}
