namespace Engine.Audio;

/// <summary>A decoded sound: 16-bit samples, mono or interleaved stereo.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2) || sampleRate <= 0)
        {
            throw new InvalidDataException($"{channels} channels at {sampleRate} Hz cannot be played");
        }

        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)(Samples.Length / Channels) / SampleRate;

    internal short[] Samples { get; private set; }

    /// <summary>Lets go of the samples; from now on the clip plays nothing.</summary>
    public void Unload() => Samples = [];
}
