namespace OurCode;

/// <summary>Plays the music and keeps its switch. Switched off, a track is muted and keeps its place.</summary>
public sealed class MusicService(AudioMixer audioMixer, AudioSource musicAudioSource) : Component
{
    /// <summary>The stored switch. Setting it saves the settings and leaves the mixer as it is.</summary>
    public bool IsMusicOn
    {
        get => Shared<SettingsData>.Get().IsMusicOn;
        set
        {
            Shared<SettingsData>.Get().IsMusicOn = value;
            Shared<PlayerSettingsService>.Get().SaveSettings();
        }
    }

    public void Init() => SetVolumeEnabled(IsMusicOn);

    public void SetVolumeEnabled(bool enabled) =>
        audioMixer.SetFloat(MixerParameters.MusicVolume, enabled ? 0 : AudioMixerGroup.MutedVolume);

    public void TurnOn() => Switch(isOn: true);

    public void TurnOff() => Switch(isOn: false);

    public void LoadAndPlayRandomTrackFromPlaylist(MusicPlaylist playlist)
    {
        if (playlist.PickRandomTrack() is { } track)
        {
            StartRoutine(LoadAndPlay(track));
        }
    }

    /// <summary>An index outside the playlist does nothing.</summary>
    public void LoadAndPlayTrackFromPlayList(MusicPlaylist playlist, int index)
    {
        if (playlist.MusicTracks.ElementAtOrDefault(index) is { } track)
        {
            StartRoutine(LoadAndPlay(track));
        }
    }

    public void StopPlayTrack() => musicAudioSource.StopAndUnload();

    private void Switch(bool isOn)
    {
        SetVolumeEnabled(isOn);
        IsMusicOn = isOn;
    }

    private IEnumerator<Wait> LoadAndPlay(MusicTrack track)
    {
        var loading = track.LoadAsync();
        yield return Wait.Until(() => loading.IsCompleted);

        musicAudioSource.StopAndUnload();
        track.PlayOn(musicAudioSource, loading.Result);
    }
}
