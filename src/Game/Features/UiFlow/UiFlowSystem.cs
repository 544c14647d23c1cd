/*
 * Shows the HUD's elements at the start, then adjusts some of them to the gameplay state on each
 * run. Init shows the full set, and Run hides or shows part of it before the UI service processes
 * its screens. No earlier state is remembered, so the same show or hide calls are repeated on
 * every run.
 */
namespace OurCode;

/// <summary>Brings in a level's HUD, clears its controls away at a win or a loss, and drives the screens.</summary>
public sealed class UiFlowSystem : IInitSystem, IRunSystem
{
    private static readonly HudElementType[] Controls =
        [HudElementType.SettingsButton, HudElementType.RestartButton, HudElementType.Boosters];

    /// <summary>
    /// Holds what Controls holds plus the level label, which therefore stays at a win. An element
    /// added to Controls must be added here too if a loss is to hide it.
    /// </summary>
    private static readonly HudElementType[] HiddenByFail =
    [
        HudElementType.SettingsButton, HudElementType.RestartButton, HudElementType.LevelLabel, HudElementType.Boosters,
    ];

    private readonly UiData uiData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiService uiService = null!;
    private readonly HudService hudService = null!;

    public void Init()
    {
        // Without a cursor entry that is enabled and has a texture, the display's cursor is left
        // as it is.
        if (uiData.CustomCursor is { IsEnabled: true, CursorTexture: { } picture } cursor)
        {
            Display.Cursor = new SoftwareCursor(picture, cursor.Hotspot);
        }

        Show(
            HudElementType.SettingsButton,
            HudElementType.RestartButton,
            HudElementType.GoldLabel,
            HudElementType.LevelLabel,
            HudElementType.LevelTargets,
            HudElementType.Boosters,
            HudElementType.CollectFlow,
            HudElementType.Announcers,
            HudElementType.LevelAnnouncer);
    }

    public void Run()
    {
        switch (runtimeData.GameplayState)
        {
            case GameplayState.Fail:
                Hide(HiddenByFail);
                break;
            case GameplayState.Win:
                Hide(Controls);
                break;
            // Any state other than a loss or a win shows the controls.
            default:
                Show(Controls);
                break;
        }

        uiService.ProcessScreens();
    }

    private void Show(params ReadOnlySpan<HudElementType> types)
    {
        foreach (var type in types)
        {
            hudService.ShowHudElement(type);
        }
    }

    private void Hide(params ReadOnlySpan<HudElementType> types)
    {
        foreach (var type in types)
        {
            hudService.HideHudElement(type);
        }
    }
}
