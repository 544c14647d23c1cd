namespace Engine.Audio;

/// <summary>A set of groups whose volumes the game sets by the names under which they are exposed.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerGroup> groupsByParameter = [];

    internal IEnumerable<AudioMixerGroup> Groups => groupsByParameter.Values;

    /// <summary>Adds a group whose volume is exposed under the given name.</summary>
    public AudioMixerGroup AddGroup(string volumeParameter)
    {
        var group = new AudioMixerGroup();
        groupsByParameter.Add(volumeParameter, group);
        return group;
    }

    public void SetFloat(string parameter, float decibels) => groupsByParameter[parameter].Volume = decibels;

    public float GetFloat(string parameter) => groupsByParameter[parameter].Volume;
}
