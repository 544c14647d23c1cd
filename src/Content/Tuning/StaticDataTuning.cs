/*
 * Joins the sections made by the other tuning classes into one StaticData, and keeps no state of
 * its own.
 */
namespace Content;

/// <summary>Puts the sections of the configuration together.</summary>
public static class StaticDataTuning
{
    /// <summary>
    /// The prefabs go in as given. The recording flag reaches only the Ua section, so no other
    /// factory here can depend on it.
    /// </summary>
    public static StaticData Create(PrefabsLookup prefabsLookup, bool isRecordingBuild) => new()
    {
        PrefabsLookup = prefabsLookup,
        GameFlow = new GameFlowData { FirstLevelSceneIndex = 1 },
        Audio = AudioTuning.Audio(),
        Taptic = AudioTuning.Taptic(),
        Economics = EconomicsTuning.Create(),
        Camera = CameraTuning.Create(),
        Ui = UiTuning.Create(),
        Ua = new UaData { IsUaBuildEnabled = isRecordingBuild },
        Shop = ShopTuning.Create(),
        Levels = LevelPacks.Create(),
        Gameplay = GameplayTuning.Create(),
    };
}
