namespace OurCode;

/// <summary>The audio sources of an entity, and what it remembers of each sound it has played, by sound id.</summary>
public struct SoundsSource
{
    public SoundChannel[] SoundChannels;
    public Dictionary<int, SoundCooldownState> CooldownStates;
    public Dictionary<int, SoundPitchComboState> PitchComboStates;
}

public struct SoundChannel
{
    /// <summary>The sound that holds the channel; 0 while it is free.</summary>
    public int SoundId;
    public AudioSource AudioSource;
}

public struct SoundCooldownState
{
    /// <summary>Seconds left.</summary>
    public float Cooldown;
}

public struct SoundPitchComboState
{
    /// <summary>Seconds since the sound last played.</summary>
    public float CurrentPitchComboDelay;

    /// <summary>The index of the last pitch used.</summary>
    public int PitchComboCount;
}
