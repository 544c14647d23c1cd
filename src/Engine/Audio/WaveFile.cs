/*
 * Turns the bytes of a WAV file into a clip. Decode checks the file header, then searches the
 * chunks from the start once for the format and once for the samples, so either may come first,
 * with others between.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Engine.Audio;

/// <summary>Reads 16-bit PCM WAV files.</summary>
public static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PcmEncoding = 1;
    private const int BitsPerSample = 16;

    /// <exception cref="InvalidDataException">The file is damaged or in another format.</exception>
    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("not a WAV file");
        }

        var format = FindChunk(file, "fmt "u8);
        // The length is tested first because the reads below reach into all 16 bytes; a longer
        // format chunk passes too.
        if (format.Length < FormatSize
            || ReadInt16LittleEndian(format) != PcmEncoding
            || ReadInt16LittleEndian(format[14..]) != BitsPerSample)
        {
            throw new InvalidDataException("not 16-bit PCM");
        }

        // The cast drops an odd last byte, so 7 bytes give 3 samples.
        var samples = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8)).ToArray();
        return new AudioClip(name, samples, ReadInt16LittleEndian(format[2..]), ReadInt32LittleEndian(format[4..]));
    }

    /// <summary>
    /// The first chunk with the id wins. One of 5 bytes is stepped over by 6, or by 5 if the file
    /// ends without the padding byte.
    /// </summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var size = ReadInt32LittleEndian(rest[4..]);
            var body = rest[ChunkHeaderSize..];
            // Keeps the slices below in range; a chunk that is never found ends at the same
            // exception.
            if (size < 0 || size > body.Length)
            {
                break;
            }

            if (rest.StartsWith(id))
            {
                return body[..size];
            }

            // Chunks begin on even offsets.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        throw new InvalidDataException("the file is cut short");
    }
}
