/*
 * Sets up one mixer with a group for each volume parameter, and builds the scene objects whose
 * sources play through it. The constructor makes the groups first, since both the sources and the
 * menu's tones refer to them. Snapshots and services share that mixer.
 */
namespace Content;

/// <summary>The boot scene's mixer, its two snapshots, and the services that play through it.</summary>
public sealed class AudioRig
{
    private const int UiChannelCount = 10;

    private readonly AudioMixer mixer = new();
    private readonly AudioMixerGroup ui;
    private readonly AudioMixerGroup music;
    private readonly AudioMixerGroup ambient;

    public AudioRig()
    {
        ui = mixer.AddGroup(MixerParameters.UiVolume);
        music = mixer.AddGroup(MixerParameters.MusicVolume);
        ambient = mixer.AddGroup(MixerParameters.AmbientVolume);
        // Not kept in a field, as no source or snapshot here refers to it; SoundService is given
        // the mixer itself.
        mixer.AddGroup(MixerParameters.SoundsVolume);
    }

    /// <summary>
    /// Names no group, so it carries none of the menu's tones. Each reading makes a new snapshot.
    /// </summary>
    public AudioMixerSnapshot NormalSnapshot => new(mixer, []);

    /// <summary>Behind a menu, music and ambience step back as if a door had closed on them.</summary>
    public AudioMixerSnapshot MenuSnapshot => new(mixer, new()
    {
        [music] = new AudioTone(Decibels: -5, Muffle: 1),
        [ambient] = new AudioTone(Decibels: -6, Muffle: 1),
    });

    /// <summary>
    /// Each source goes to two places: into the scene as a component, and to the service that plays
    /// it. Every call builds a new set.
    /// </summary>
    public SceneObject Services()
    {
        AudioSource[] channels = [.. Enumerable.Range(0, UiChannelCount).Select(_ => new AudioSource { Group = ui })];
        var musicSource = LoopThrough(music);
        var ambientSource = LoopThrough(ambient);

        var root = new SceneObject("Audio", new VibrationService());
        root.AddChild(new SceneObject("Sounds", [.. channels, new SoundService(mixer, channels)]));
        root.AddChild(new SceneObject("Music", musicSource, new MusicService(mixer, musicSource)));
        root.AddChild(new SceneObject("Ambient", ambientSource, new AmbientService(ambientSource)));
        return root;
    }

    private static AudioSource LoopThrough(AudioMixerGroup group) => new() { Group = group, Loop = true, Priority = 0 };
}
