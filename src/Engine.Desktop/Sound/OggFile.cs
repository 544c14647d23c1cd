using NVorbis;

namespace Engine.Desktop.Sound;

/// <summary>Decodes Ogg Vorbis files.</summary>
internal static class OggFile
{
    /// <exception cref="InvalidDataException">The file is damaged or in another format.</exception>
    public static AudioClip Decode(string name, Stream file)
    {
        try
        {
            using var reader = new VorbisReader(file, closeOnDispose: false);
            return new AudioClip(name, ReadSamples(reader), reader.Channels, reader.SampleRate);
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder reports damage with exceptions of many kinds.
            throw new InvalidDataException("not a readable Ogg Vorbis file", exception);
        }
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
