/*
 * Adds the puzzle's keys to the general ones and fills the developer console. Init registers the
 * console's actions once, although a new system may come with each level; Run polls the keys on
 * every pass. Most actions only create a request entity in the present world, while those for gold
 * change the resources directly.
 */
using Utils.Cheats;
using static Utils.Cheats.CheatsConsole;

namespace OurCode;

/// <summary>The developer's keys for the puzzle, and the console's level and gold actions.</summary>
public sealed class MainGameplayHotKeySystem : BaseGameplayHotKeySystem
{
    private readonly LevelsData levelsData = null!;
    private readonly UiService uiService = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Query<Flashable> flashableQuery = null!;
    private readonly EcsPool<StopFlashingRequest> stopFlashingRequestPool = null!;

    public override void Init()
    {
        // Leaves when there is no console, or when an earlier system has already filled it;
        // otherwise the buttons would appear twice.
        if (Shared<CheatsConsole>.Get() is not { IsInited: false } console)
        {
            return;
        }

        console.AddCheats(
            CheatTabType.Resources,
            [new(RestartLevel), new(ResetGold), new(Add10Gold), new(Add20Gold), new(Add100Gold), new(Add1KGold)]);
        // One action for each level, in list order, so the index passed on is also the level's
        // place in the pack.
        console.AddCheats(CheatTabType.Progress, [.. levelsData.Levels.Select((_, index) => JumpTo(index, console))]);
        console.IsInited = true;
    }

    public override void Run()
    {
        // Keeps the general keys working: digits, F, S and D are handled there.
        base.Run();
        if (Input.WasPressed(Key.Z))
        {
            StopAllFlashes();
        }

        if (Input.WasPressed(Key.M))
        {
            Add20Gold();
        }

        if (Input.WasPressed(Key.H))
        {
            World.NewEntity(
                new CreatePopupTextRequest { Value = "Test", AnimationTypeType = PopupTextAnimationType.OneLetter });
        }

        if (Input.WasPressed(Key.R))
        {
            RestartLevel();
        }

        if (Input.WasPressed(Key.I))
        {
            ToggleAdBreak();
        }
    }

    /// <summary>
    /// World is looked up at the time of the call. The console may still hold this method after its
    /// system's level has ended, and a world kept in a field would then be the old one.
    /// </summary>
    public void RestartLevel() => World.NewEntity(new RestartLevelRequest());

    public void ResetGold() => runtimeData.Resources.SetResourceValue(ResourceType.Gold, 0);

    public void Add10Gold() => AddResource(ResourceType.Gold, 10);

    public void Add20Gold() => AddResource(ResourceType.Gold, 20);

    public void Add100Gold() => AddResource(ResourceType.Gold, 100);

    public void Add1KGold() => AddResource(ResourceType.Gold, 1000);

    public void AddResource(ResourceType type, int amount) =>
        runtimeData.Resources.IncrementResourceValue(type, amount, sendEvent: true);

    /// <summary>
    /// The index counts from 0 but the label from 1: index 4 is shown as Level-5.
    /// </summary>
    private static CheatAction JumpTo(int levelIndex, CheatsConsole console) => new(
        () =>
        {
            console.Close();
            World.NewEntity(new ChangeLevelRequest { LevelIndex = levelIndex });
        },
        $"Level-{levelIndex + 1}");

    private void StopAllFlashes()
    {
        foreach (var entity in flashableQuery)
        {
            // AddOrGet also copes with an entity that still carries a request from an earlier
            // press.
            stopFlashingRequestPool.AddOrGet(entity);
        }
    }

    private void ToggleAdBreak()
    {
        // Hides the screen only if it is the current one; with any other screen up, the key shows
        // it.
        if (uiService.CurrentScreenType == UiScreenType.InterstitialShow)
        {
            uiService.HideScreen(UiScreenType.InterstitialShow, isImmediately: false);
        }
        else
        {
            uiService.ShowScreen(UiScreenType.InterstitialShow);
        }
    }
}
