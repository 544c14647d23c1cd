namespace Engine.Audio;

/// <summary>Hands out a clip's samples in order from its start, for a clip that is decoded as it plays.</summary>
public interface ISampleReader
{
    /// <summary>1 for mono, 2 for stereo.</summary>
    int Channels { get; }

    int SampleRate { get; }

    /// <summary>
    /// Fills the span with the next interleaved samples, in whole frames, and gives their number: 0 at the end.
    /// </summary>
    int Read(Span<short> samples);

    /// <summary>Goes back to the first sample.</summary>
    void Rewind();
}
