/*
 * Picks a random track, loads it in a routine and plays it on the ambient source; an empty
 * playlist starts nothing.
 */
namespace OurCode;

/// <summary>Plays the ambient bed under the music.</summary>
public sealed class AmbientService(AudioSource ambientAudioSource) : Component
{
    public void LoadAndPlayRandomTrackFromPlaylist(MusicPlaylist playlist)
    {
        if (playlist.PickRandomTrack() is { } track)
        {
            StartRoutine(LoadAndPlay(track));
        }
    }

    public void StopPlayTrack() => ambientAudioSource.StopAndUnload();

    private IEnumerator<Wait> LoadAndPlay(MusicTrack track)
    {
        var loading = track.LoadAsync();
        yield return Wait.Until(() => loading.IsCompleted);

        // Result is read only after the task has completed, so it does not block; a failed load
        // throws here.
        track.PlayOn(ambientAudioSource, loading.Result);
    }
}
