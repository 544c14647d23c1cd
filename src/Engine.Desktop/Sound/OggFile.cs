using NVorbis;

namespace Engine.Desktop.Sound;

/// <summary>
/// Decodes Ogg Vorbis files whole, on the thread that loads them. The decoder makes garbage with every piece it decodes,
/// so a loop decoded as it played would keep the collector busy for as long as the music runs, and a collection stops
/// the thread that feeds the sound card.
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
            return ReadWhole(name, bytes);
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

    /// <summary>Every sample, to the length that the file gives: a file that stops short of it is damaged.</summary>
    private static AudioClip ReadWhole(string name, byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        var samples = new short[reader.TotalSamples * reader.Channels];
        var piece = new float[4096];
        for (var filled = 0; filled < samples.Length;)
        {
            var count = reader.ReadSamples(piece, 0, Math.Min(piece.Length, samples.Length - filled));
            if (count == 0)
            {
                throw new InvalidDataException("the file is cut short");
            }

            for (var i = 0; i < count; i++)
            {
                samples[filled + i] = (short)MathF.Round(piece[i] * short.MaxValue);
            }

            filled += count;
        }

        return new AudioClip(name, samples, reader.Channels, reader.SampleRate);
    }
}
