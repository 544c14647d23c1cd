/*
 * Builds the audio data: a table of effects, one music playlist, one ambient playlist and the
 * vibration cooldown. Each row goes through Effect, which turns a base name and a variant count
 * into clips, and Clip loads them. The static using lets the rows name their priority without its
 * type.
 */
using static OurCode.SoundChannelPriority;

namespace Content;

/// <summary>The sounds and their balance. Every file peaks at -3 dBFS, so the volumes here are the whole mix.</summary>
public static class AudioTuning
{
    /// <summary>
    /// Each call builds a new table and asks for every effect clip again. Effects are named without
    /// a file extension, while the two tracks are given as full paths with theirs.
    /// </summary>
    public static AudioData Audio() => new()
    {
        SoundsLookup = new SoundsLookup
        {
            PathToSoundsIdsFile = "Game/Features/Data/Ids/SoundId.cs",
            Sounds =
            [
                Effect(SoundId.UiButtonClick, "Click", variants: 2, volume: 0.5f, Important),
                Effect(SoundId.UIVeryBrightClick, "Booster", variants: 1, volume: 0.55f, Important),
                Effect(SoundId.CellFlyUp, "Lift", variants: 3, volume: 0.42f, Regular),
                Effect(SoundId.CellFlyDown, "PutBack", variants: 3, volume: 0.38f, Regular),
                Effect(SoundId.CellFly, "Fly", variants: 3, volume: 0.17f, Regular),
                Effect(SoundId.CellDown, "Land", variants: 3, volume: 0.68f, Important),
                Effect(SoundId.CellMerge, "Merge", variants: 4, volume: 0.68f, Important),

                // These follow a merge in the same frame; a short delay lets each be heard on its own.
                Effect(SoundId.CellSpawn, "Spawn", variants: 2, volume: 0.4f, Regular, delay: 0.03f),
                Effect(SoundId.UnlockChain, "Unlock", variants: 1, volume: 0.6f, Important, delay: 0.02f),
                Effect(SoundId.CellFlyToTarget, "FlyToTarget", variants: 2, volume: 0.24f, Regular),
                Effect(SoundId.CellTargeted, "Target", variants: 3, volume: 0.45f, Important),
                Effect(SoundId.LevelWin, "Win", variants: 1, volume: 0.66f, MustPlay),
                Effect(SoundId.Confetti, "Confetti", variants: 1, volume: 0.4f, Important),
                Effect(SoundId.Reward, "Reward", variants: 1, volume: 0.5f, MustPlay),
                Effect(SoundId.LevelFail, "Fail", variants: 1, volume: 0.52f, MustPlay),
            ],
        },
        MusicPlaylist = new MusicPlaylist([new MusicTrack("Content/Resources/Audio/PaperLanterns.ogg", 0.2f)]),
        AmbientPlaylist = new MusicPlaylist([new MusicTrack("Content/Resources/Audio/EveningAir.ogg", 0.33f)]),
    };

    public static TapticData Taptic() => new(new VibrationCooldown(VibrationAction.Standard, 0.1f));

    /// <summary>
    /// A single variant uses the bare name, so "Booster" loads just that. More are numbered from 1:
    /// "Lift" with 3 loads Lift1, Lift2 and Lift3. Going from one variant to two therefore means
    /// renaming the first file as well as adding the second, and the count must match the files.
    /// </summary>
    private static Sound Effect(
        int id, string name, int variants, float volume, SoundChannelPriority priority, float delay = 0) => new(name)
        {
            Id = id,
            Priority = priority,
            Volume = volume,
            Delay = delay,
            AudioClipVariants = variants == 1
                ? [Clip(name)]
                : [.. Enumerable.Range(1, variants).Select(number => Clip($"{name}{number}"))],
        };

    /// <summary>
    /// The one place that knows the effects folder, so names in the table stay relative to it.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClips.Load($"Audio/Effects/{name}");
}
