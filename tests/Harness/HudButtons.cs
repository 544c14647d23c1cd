namespace Harness;

/// <summary>The buttons of the HUD, to be clicked.</summary>
public sealed class HudButtons
{
    public Button Rewind => Find<RewindBoosterHudItem>().ActivateButton;

    public Button ExtraColumn => Find<ExtraColumnBoosterHudItem>().ActivateButton;

    public Button Restart => ButtonOf<RestartButtonHudElement>();

    public Button Settings => ButtonOf<SettingsHudElement>();

    /// <summary>The free undo, which only the tutorial shows.</summary>
    public Button Undo => ButtonOf<UndoButtonHudElement>();

    private static Button ButtonOf<T>()
        where T : Component => Find<T>().Owner.FindAllInChildren<Button>(includeInactive: true).Single();

    private static T Find<T>()
        where T : Component => SceneManager.Get<T>(includeInactive: true);
}
