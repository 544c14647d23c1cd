using NVorbis;

namespace Engine.Desktop.Sound;

/// <summary>Decodes Ogg Vorbis files.</summary>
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
            using var reader = new VorbisReader(new MemoryStream(bytes));
            return new AudioClip(name, ReadSamples(reader), reader.Channels, reader.SampleRate);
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

    private static short[] ReadSamples(VorbisReader reader)
    {
        var samples = new short[reader.TotalSamples * reader.Channels];
        var chunk = new float[4096];
        for (var filled = 0; filled < samples.Length;)
        {
            var count = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - filled));
            if (count == 0)
            {
                throw new InvalidDataException("the file is cut short");
            }

            foreach (var sample in chunk.AsSpan(0, count))
            {
                samples[filled++] = (short)MathF.Round(sample * short.MaxValue);
            }
        }

        return samples;
    }
}
