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
        saveData.SessionCount++;
        Shared<SaveData>.Set(saveData);
    }

    private static void InitializeRuntimeData()
    {
        var runtimeData = new RuntimeData();
        runtimeData.Init();
        Shared<RuntimeData>.Set(runtimeData);
    }
}
