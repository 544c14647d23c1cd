namespace OurCode;

/// <summary>The level packs, and the levels of the one that is played in this run.</summary>
public sealed class LevelsData : DataSection
{
    public const int DefaultPackIndex = 0;

    private LevelsPackData currentLevelsPack = null!;

    public required LevelsPackData[] LevelsPacks { get; init; }

    public LevelData[] Levels => currentLevelsPack.Levels;

    /// <summary>The count of levels.</summary>
    public int MaxLevel => currentLevelsPack.MaxLevel;

    public int MaxRawLevels => currentLevelsPack.RawLevelsData.Length;

    public LevelData this[int index] => currentLevelsPack[index];

    public override void Init() =>
        throw new EngineException("Call Init(int currentLevelsPackIndex) method instead of Init() for LevelsData");

    /// <summary>Reads the chosen pack. The choice comes from afar, so a wrong one must not stop the game.</summary>
    public void Init(int currentLevelsPackIndex)
    {
        if (currentLevelsPackIndex < 0 || currentLevelsPackIndex >= LevelsPacks.Length)
        {
            Log.Error($"There is no levels pack with index {currentLevelsPackIndex}. Playing the default pack");
            currentLevelsPackIndex = DefaultPackIndex;
        }

        currentLevelsPack = LevelsPacks[currentLevelsPackIndex];
        currentLevelsPack.Init();
    }
}
