namespace OurCode;

/// <summary>The sound definitions, by id.</summary>
public sealed class SoundsLookup
{
    private readonly Dictionary<int, Sound> soundsById = [];

    /// <summary>Tells an author where the ids are listed.</summary>
    public string PathToSoundsIdsFile { get; init; } = "";

    public required Sound[] Sounds { get; init; }

    public Sound this[int id] => soundsById[id];

    public void Init()
    {
        soundsById.Clear();
        foreach (var sound in Sounds)
        {
            soundsById.Add(sound.Id, sound);
        }
    }
}
