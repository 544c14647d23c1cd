namespace OurCode;

// Leaving the level: the screen fades, the level's state is cleared, and a few frames later its world ends.
public sealed partial class LevelFlowSystem
{
    /// <summary>What is left of the level is no longer a board that could be played, lost or won.</summary>
    private bool isLevelCleared;

    private void ProcessChangeLevelRequests()
    {
        if (changeLevelQuery.IsEmpty())
        {
            return;
        }

        var levelIndex = changeLevelRequests.Get(changeLevelQuery.First()).LevelIndex;
        if (levelIndex >= 0 && levelIndex < levelsData.MaxLevel)
        {
            SwitchToLevel(levelIndex);
        }

        changeLevelQuery.RemoveAllEntities();
    }

    private void ProcessNextLevelRequests()
    {
        if (!nextLevelQuery.IsEmpty())
        {
            TrySwitch(AdvanceToNextLevel);
            nextLevelQuery.RemoveAllEntities();
            restartQuery.RemoveAllEntities();
        }
    }

    private void ProcessRestartRequests()
    {
        if (!restartQuery.IsEmpty() && TrySwitch())
        {
            runtimeData.GameplayState = GameplayState.Restarting;
        }

        restartQuery.RemoveAllEntities();
    }

    /// <summary>A level still in play is over from now on, as at a restart; a won or lost one stays so.</summary>
    private void SwitchToLevel(int levelIndex)
    {
        if (TrySwitch(() => ChooseLevel(levelIndex)) && runtimeData.GameplayState == GameplayState.Gameplay)
        {
            runtimeData.GameplayState = GameplayState.None;
        }
    }

    /// <summary>
    /// The reward of a level just won is still paid when the next level starts, but that level is the chosen one
    /// instead of the one after the win.
    /// </summary>
    private void ChooseLevel(int levelIndex)
    {
        saveData.LevelIndex = levelIndex;
        if (saveData.FinishLevelIndex != SaveData.NoFinishLevel)
        {
            saveData.FinishLevelIndex = levelIndex;
        }
    }

    private void AdvanceToNextLevel()
    {
        SceneManager.FindAll<DeferredDestroyable>().ForEach(effect => effect.Owner.Destroy());
        saveData.LevelIndex = NextLevelIndex;
        saveData.FinishLevelIndex = SaveData.NoFinishLevel;
    }

    /// <summary>False while another switch is under way.</summary>
    private bool TrySwitch(Action? chooseLevel = null) =>
        gameController.ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithFade, chooseLevel + ResetRuntimeData);

    private void ResetRuntimeData()
    {
        Gameplay.Reset(isResetAttemptsCount: runtimeData.GameplayState != GameplayState.Restarting);
        isLevelCleared = true;

        // A cube still in the air has no column left to land in.
        Tween.StopAll(world);
    }
}
