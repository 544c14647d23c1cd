namespace OurCode;

/// <summary>The definition of one sound effect. Times are in seconds.</summary>
public sealed class Sound(string name)
{
    public string Name => name;

    /// <summary>One of <see cref="SoundId"/>.</summary>
    public required int Id { get; init; }

    public SoundChannelPriority Priority { get; init; }

    /// <summary>How long an entity waits before it plays this sound again.</summary>
    public float Cooldown { get; init; }

    public bool IsRandomPitch { get; init; }

    /// <summary>From 0 to 1.</summary>
    public required float Volume { get; init; }

    public float Delay { get; init; }

    public bool IsLooped { get; init; }

    /// <summary>Whether a repeat takes another channel rather than restart the one that is playing the sound.</summary>
    public bool IsIgnoringSelfChannel { get; init; }

    /// <summary>The pitches that quick repeats climb through.</summary>
    public float[] PitchCombo { get; init; } = [];

    /// <summary>A pause longer than this starts the combo afresh.</summary>
    public float MaxPitchComboDelay { get; init; }

    public float PitchStep { get; init; }

    /// <summary>At least one; each playing picks one at random.</summary>
    public required AudioClip[] AudioClipVariants { get; init; }

    /// <summary>Whether this sound may replace what a busy source is playing.</summary>
    public bool CanTakeOver(AudioSource source) =>
        Priority != SoundChannelPriority.Regular && source.Priority > (int)Priority;
}
