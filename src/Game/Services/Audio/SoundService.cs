namespace OurCode;

/// <summary>Plays sound effects and keeps the sound switch, which the ambience follows too.</summary>
public sealed class SoundService(AudioMixer audioMixer, AudioSource[] uiAudioSources) : Component
{
    private const float AmbientDecibels = -20;
    private const float ShortestDelay = 0.0001f;

    /// <summary>The stored switch. Setting it saves the settings and leaves the mixer as it is.</summary>
    public bool IsSoundsOn
    {
        get => Shared<SettingsData>.Get().IsSoundsOn;
        set
        {
            Shared<SettingsData>.Get().IsSoundsOn = value;
            Shared<PlayerSettingsService>.Get().SaveSettings();
        }
    }

    public void Init() => SetVolumeEnabled(IsSoundsOn);

    public void SetVolumeEnabled(bool enabled)
    {
        audioMixer.SetFloat(MixerParameters.AmbientVolume, enabled ? AmbientDecibels : AudioMixerGroup.MutedVolume);
        audioMixer.SetFloat(MixerParameters.UiVolume, enabled ? 0 : AudioMixerGroup.MutedVolume);
        audioMixer.SetFloat(MixerParameters.SoundsVolume, enabled ? 0 : AudioMixerGroup.MutedVolume);
    }

    public void TurnOn() => Switch(isOn: true);

    public void TurnOff() => Switch(isOn: false);

    public void PlaySound(AudioSource source, Sound sound, float? pitch = null)
    {
        source.Clip = sound.AudioClipVariants[Rng.Range(0, sound.AudioClipVariants.Length)];
        source.Pitch = pitch ?? 1;
        source.Priority = (int)sound.Priority;
        source.Loop = sound.IsLooped;
        source.Volume = sound.Volume;
        source.PlayDelayed(sound.Delay > ShortestDelay ? sound.Delay : 0);
    }

    /// <summary>Plays on a free UI source, else in place of a less important sound, else not at all.</summary>
    public void PlayUiSound(Sound sound, float? pitch = null)
    {
        if ((FindFreeSource() ?? FindSourceToTakeOver(sound)) is { } source)
        {
            PlaySound(source, sound, pitch);
        }
    }

    public void StopSound(AudioSource source) => source.Stop();

    private void Switch(bool isOn)
    {
        SetVolumeEnabled(isOn);
        IsSoundsOn = isOn;
    }

    private AudioSource? FindFreeSource() => Array.Find(uiAudioSources, static source => !source.IsPlaying);

    private AudioSource? FindSourceToTakeOver(Sound sound) => Array.Find(uiAudioSources, sound.CanTakeOver);
}
