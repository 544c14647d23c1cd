namespace Engine.Audio;

/// <summary>
/// A sound of 16-bit samples, mono or interleaved stereo: decoded whole, or read as it plays. A long loop kept decoded
/// would hold megabytes for the whole run.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The frames kept from the start of a clip that is read as it plays, for the seam of a loop.</summary>
    private const int HeadFrames = 2;

    private readonly Func<ISampleReader>? open;
    private readonly Stack<ClipWindow> idleWindows = [];

    public AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        Name = name;
        (Channels, SampleRate) = Check(channels, sampleRate);
        Samples = samples;
        Frames = samples.Length / channels;
    }

    /// <summary>Reads the samples through once, here, to learn their length and the ends of the loop.</summary>
    /// <param name="open">Gives a reader at the first sample. Each voice playing the clip at once has its own.</param>
    public AudioClip(string name, Func<ISampleReader> open)
    {
        Name = name;
        var reader = open();
        (Channels, SampleRate) = Check(reader.Channels, reader.SampleRate);
        this.open = open;
        (Frames, Head, Tail) = ReadThrough(reader, Channels);
        reader.Rewind();

        // Made here, on the thread that loads the clip, so that playing it makes no garbage on the main thread.
        idleWindows.Push(new ClipWindow(this, reader));
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int Frames { get; private set; }

    /// <summary>Every sample of a clip that is decoded whole.</summary>
    internal short[] Samples { get; private set; } = [];

    /// <summary>The samples of the first frames of a clip that is read as it plays.</summary>
    internal short[] Head { get; } = [];

    /// <summary>The samples of the last frame of a clip that is read as it plays.</summary>
    internal short[] Tail { get; } = [];

    internal bool IsDecodedAsItPlays => open is not null;

    /// <summary>Lets go of the samples; from now on the clip plays nothing.</summary>
    public void Unload()
    {
        (Samples, Frames) = ([], 0);
        lock (idleWindows)
        {
            idleWindows.Clear();
        }
    }

    /// <summary>A window at the first sample, for a voice to keep until it ends.</summary>
    internal ClipWindow TakeWindow()
    {
        lock (idleWindows)
        {
            if (idleWindows.TryPop(out var window))
            {
                return window;
            }
        }

        return new ClipWindow(this, open!());
    }

    /// <summary>Keeps a window that was rewound for the next voice, unless the clip was unloaded.</summary>
    internal void GiveBack(ClipWindow window)
    {
        lock (idleWindows)
        {
            if (Frames > 0)
            {
                idleWindows.Push(window);
            }
        }
    }

    private static (int, int) Check(int channels, int sampleRate) =>
        channels is not (1 or 2) || sampleRate <= 0
            ? throw new InvalidDataException($"{channels} channels at {sampleRate} Hz cannot be played")
            : (channels, sampleRate);

    private static (int Frames, short[] Head, short[] Tail) ReadThrough(ISampleReader reader, int channels)
    {
        var piece = new short[4096 * channels];
        var (frames, head, tail) = (0, new short[HeadFrames * channels], new short[channels]);
        for (int count; (count = reader.Read(piece)) > 0; frames += count / channels)
        {
            if (frames < HeadFrames)
            {
                var firstFrames = Math.Min(HeadFrames - frames, count / channels);
                piece.AsSpan(0, firstFrames * channels).CopyTo(head.AsSpan(frames * channels));
            }

            piece.AsSpan(count - channels, channels).CopyTo(tail);
        }

        return (frames, head[..(Math.Min(frames, HeadFrames) * channels)], tail);
    }
}
