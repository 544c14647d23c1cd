namespace Engine.Audio;

/// <summary>A mood of the mixer: a tone for some groups, on top of their volumes. The rest sound plain.</summary>
public sealed class AudioMixerSnapshot(AudioMixer mixer, Dictionary<AudioMixerGroup, AudioTone> tones)
{
    /// <summary>Blends the mixer from however it sounds now to this snapshot, in real time.</summary>
    public void TransitionTo(float seconds)
    {
        foreach (var group in mixer.Groups)
        {
            group.BlendTo(tones.GetValueOrDefault(group), seconds);
        }
    }
}

/// <summary>How a snapshot colours a group: a change of level, and how muffled it is, from 0 to 1.</summary>
public readonly record struct AudioTone(float Decibels, float Muffle);
