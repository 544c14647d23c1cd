using System.Diagnostics.CodeAnalysis;
using NVorbis;

namespace Engine.Desktop.Sound;

/// <summary>
/// Decodes Ogg Vorbis files as they play: only the file is kept, and each voice that plays one decodes its own way
/// through it.
/// </summary>
internal static class OggFile
{
    private const int PageHeaderSize = 27;
    private const int PageFlagsOffset = 5;
    private const int LastPageFlag = 4;

    /// <exception cref="InvalidDataException">The file is damaged or in another format.</exception>
    public static AudioClip Decode(string name, Stream file)
    {
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        if (!IsWhole(bytes))
        {
            throw new InvalidDataException("not a whole Ogg file");
        }

        try
        {
            return new AudioClip(name, () => new Reader(bytes));
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder reports damage with exceptions of many kinds.
            throw new InvalidDataException("not a readable Ogg Vorbis file", exception);
        }
    }

    /// <summary>Walks the pages up to the last, since the decoder takes a torn file for a shorter piece.</summary>
    private static bool IsWhole(ReadOnlySpan<byte> rest)
    {
        while (rest.Length > PageHeaderSize && rest.StartsWith("OggS"u8))
        {
            // The header ends with the number of segments, and is followed by their sizes.
            var segmentCount = rest[PageHeaderSize - 1];
            var pageSize = PageHeaderSize + segmentCount;
            foreach (var segmentSize in rest[PageHeaderSize..Math.Min(pageSize, rest.Length)])
            {
                pageSize += segmentSize;
            }

            if (pageSize > rest.Length)
            {
                return false;
            }

            if ((rest[PageFlagsOffset] & LastPageFlag) != 0)
            {
                return true;
            }

            rest = rest[pageSize..];
        }

        return false;
    }

    /// <summary>Stops at the length that the file gives, and refuses to stop short of it.</summary>
    [SuppressMessage("Design", "CA1001", Justification = "It decodes from memory, and holds nothing but memory.")]
    private sealed class Reader : ISampleReader
    {
        private readonly VorbisReader reader;
        private readonly float[] piece = new float[4096];
        private readonly long length;
        private long left;

        public Reader(byte[] file)
        {
            reader = new VorbisReader(new MemoryStream(file));
            left = length = reader.TotalSamples * reader.Channels;
        }

        public int Channels => reader.Channels;

        public int SampleRate => reader.SampleRate;

        public int Read(Span<short> samples)
        {
            var wanted = (int)Math.Min(left, Math.Min(piece.Length, samples.Length));
            var count = wanted == 0 ? 0 : reader.ReadSamples(piece, 0, wanted);
            if (count == 0 && wanted > 0)
            {
                throw new InvalidDataException("the file is cut short");
            }

            for (var i = 0; i < count; i++)
            {
                samples[i] = (short)MathF.Round(piece[i] * short.MaxValue);
            }

            left -= count;
            return count;
        }

        public void Rewind()
        {
            reader.SeekTo(0);
            left = length;
        }
    }
}
