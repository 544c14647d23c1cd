namespace OurCode;

/// <summary>Asks for a sound on the pool of UI sources.</summary>
public struct PlayUiSoundRequest
{
    public int SoundId;
}

/// <summary>Asks for a sound on one of the channels of an entity with a <see cref="SoundsSource"/>.</summary>
public struct PlaySoundRequest
{
    public PackedEntity SoundsSourceEntity;
    public int SoundId;

    /// <summary>Raises the pitch by this many of the sound's steps, in place of a combo or a random pitch.</summary>
    public float? PitchStepMultiplier;
}

/// <summary>Stops a sound that an entity is playing.</summary>
public struct StopSoundRequest
{
    public PackedEntity SoundsSourceEntity;
    public int SoundId;
}
