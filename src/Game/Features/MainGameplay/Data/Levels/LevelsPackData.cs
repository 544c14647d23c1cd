namespace OurCode;

/// <summary>A series of levels.</summary>
public sealed class LevelsPackData : DataSection
{
    public required string PackName { get; init; }

    /// <summary>The level files, in the order of play.</summary>
    public required TextAsset[] RawLevelsData { get; init; }

    /// <summary>Empty until <see cref="Init"/> has read the files.</summary>
    public LevelData[] Levels { get; private set; } = [];

    /// <summary>The count of levels.</summary>
    public int MaxLevel => Levels.Length;

    public LevelData this[int index] => Levels[index];

    public override void Init()
    {
        if (RawLevelsData.Length == 0)
        {
            throw new EngineException($"Levels pack \"{PackName}\" has no level files");
        }

        Levels = Array.ConvertAll(RawLevelsData, file => new LevelReader(file).Read());
    }
}
