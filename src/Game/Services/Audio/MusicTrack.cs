namespace OurCode;

/// <summary>A long clip, by its project path under the resources folder, and its volume from 0 to 1.</summary>
public sealed record MusicTrack(string AssetPath, float Volume)
{
    public Task<AudioClip?> LoadAsync() => AudioClips.LoadAsync(Library.AssetPath.ConvertToResourcesPath(AssetPath));

    /// <summary>Plays the loaded clip at the track's volume; without a clip the source falls silent.</summary>
    public void PlayOn(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Volume = Volume;
        source.Play();
    }
}
