namespace OurCode;

/// <summary>Starts music and ambience with the first level of the run; they play on through level changes.</summary>
public sealed class MusicAndAmbientSystem : IInitSystem
{
    private readonly StaticData staticData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly MusicService musicService = null!;
    private readonly AmbientService ambientService = null!;

    public void Init()
    {
        if (runtimeData.IsMusicAlreadyPlaying)
        {
            return;
        }

        musicService.LoadAndPlayRandomTrackFromPlaylist(staticData.Audio.MusicPlaylist);
        ambientService.LoadAndPlayRandomTrackFromPlaylist(staticData.Audio.AmbientPlaylist);
        runtimeData.IsMusicAlreadyPlaying = true;
    }
}
