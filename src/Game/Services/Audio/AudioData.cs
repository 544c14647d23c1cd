namespace OurCode;

/// <summary>The configuration of sound effects, music and ambience.</summary>
public sealed class AudioData : DataSection
{
    public required SoundsLookup SoundsLookup { get; init; }

    /// <summary>The lower bound of a random pitch.</summary>
    public float LowPitchRange { get; init; } = 0.95f;

    /// <summary>The upper bound of a random pitch.</summary>
    public float HighPitchRange { get; init; } = 1.05f;

    public required MusicPlaylist MusicPlaylist { get; init; }

    public required MusicPlaylist AmbientPlaylist { get; init; }

    public override void Init() => SoundsLookup.Init();
}
