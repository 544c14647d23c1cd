namespace OurCode;

/// <summary>Tracks of music or of ambience.</summary>
public sealed record MusicPlaylist(MusicTrack[] MusicTracks)
{
    /// <summary>Any of the tracks with equal chance; null when there are none.</summary>
    public MusicTrack? PickRandomTrack() => MusicTracks.ElementAtOrDefault(Rng.Range(0, MusicTracks.Length));
}
