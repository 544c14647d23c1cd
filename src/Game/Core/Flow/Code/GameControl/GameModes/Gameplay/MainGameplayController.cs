/*
 * Supplies the base class with the mode's name and the level scenes to load and unload.
 */
namespace OurCode;

/// <summary>The puzzle, played in the level scene.</summary>
public sealed class MainGameplayController : BaseGameplayController
{
    private const string LevelScenePrefix = "Lev";

    protected override GameMode GetGameMode() => GameMode.MainGameplay;

    protected override int GetSceneIndexOnEnter() => Shared<StaticData>.Get().GameFlow.FirstLevelSceneIndex;

    /// <summary>
    /// Searched by name, since the level open now need not be the first one; -1 when no scene
    /// matches.
    /// </summary>
    protected override int GetSceneIndexOnLeave() => SceneManager.Scenes
        .FirstOrDefault(scene => scene.Name.StartsWith(LevelScenePrefix, StringComparison.Ordinal))?.BuildIndex ?? -1;
}
