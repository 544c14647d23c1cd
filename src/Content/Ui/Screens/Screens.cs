/*
 * Builds the object that carries the UiService and has the win, fail and settings screens as its
 * children. Each view gets the UI camera, so its ScreenFrame starts it inactive. The developer
 * flag matters to the settings screen alone, where it adds the speed buttons.
 */
namespace Content;

/// <summary>The screen manager, with the screens that live under it.</summary>
public static class Screens
{
    private const int OrderStep = 10;

    public static SceneObject Build(Camera uiCamera, AudioRig audio, bool isDeveloperBuild)
    {
        var root = new SceneObject("Screens", new UiService(
            uiCamera,
            [new(UiScreenType.InterstitialShow, AdBreakScene.Name)],
            [
                new(UiScreenRenderType.Base, Canvases.ScreensOrder, OrderStep),
                new(UiScreenRenderType.AboveHud, Canvases.ScreensAboveHudOrder, OrderStep),
            ])
        {
            NormalMixerSnapshot = audio.NormalSnapshot,
            OverlappingMenuMixerSnapshot = audio.MenuSnapshot,
        });
        root.AddChild(WinScreenView.Build(uiCamera));
        root.AddChild(FailScreenView.Build(uiCamera));
        root.AddChild(SettingsScreenView.Build(uiCamera, hasSpeedButtons: isDeveloperBuild));
        return root;
    }
}
