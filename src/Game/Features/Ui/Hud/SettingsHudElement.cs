/*
 * Plays a click and shows the settings screen when its button is pressed; the handler stays
 * attached from init to shutdown, so hiding the element does not detach it.
 */
namespace OurCode;

/// <summary>Opens the settings screen.</summary>
public sealed class SettingsHudElement(Button settingsButton) : HudElement
{
    private readonly UiService uiService = null!;

    public override HudElementType HudElementType => HudElementType.SettingsButton;

    public override void Init()
    {
        base.Init();
        settingsButton.Clicked += OpenSettings;
    }

    public override void Shutdown()
    {
        settingsButton.Clicked -= OpenSettings;
        base.Shutdown();
    }

    private void OpenSettings()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        uiService.ShowScreen(UiScreenType.Settings);
    }
}
