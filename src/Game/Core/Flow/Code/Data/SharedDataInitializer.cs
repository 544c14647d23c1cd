namespace OurCode;

/// <summary>Makes and publishes what lasts for the whole run: configuration, progress and the run's state.</summary>
public sealed class SharedDataInitializer
{
    public void InitializeData()
    {
        InitializeStaticData();
        InitializeSaveData();
        InitializeRuntimeData();
    }

    private static void InitializeStaticData()
    {
        var staticData = Resources.Require<StaticData>(StaticData.ResourcePath);
        staticData.Init();
        Shared<StaticData>.Set(staticData);
    }

    private static void InitializeSaveData()
    {
        var saveData = Shared<SaveDataService>.Get().Load();

        // A count that wrapped round would read as a player who has never started the game.
        saveData.SessionCount = saveData.SessionCount == int.MaxValue ? int.MaxValue : saveData.SessionCount + 1;
        KeepLevelsInPack(saveData, Shared<LevelsData>.Get().MaxLevel);
        Shared<SaveData>.Set(saveData);
    }

    /// <summary>
    /// The pack is chosen from afar and may be shorter than the one the progress was made in. Past its end the last
    /// level is played, and everything that names the level must name that one.
    /// </summary>
    private static void KeepLevelsInPack(SaveData saveData, int levelCount)
    {
        saveData.LevelIndex = Math.Max(Math.Min(saveData.LevelIndex, levelCount - 1), 0);
        saveData.FinishLevelIndex = Math.Min(saveData.FinishLevelIndex, levelCount - 1);
    }

    private static void InitializeRuntimeData()
    {
        var runtimeData = new RuntimeData();
        runtimeData.Init();
        Shared<RuntimeData>.Set(runtimeData);
    }
}
