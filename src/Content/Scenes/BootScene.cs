/*
 * Builds the objects of the boot scene and hands them over one at a time. The cameras, the fade,
 * the loading screen and the audio rig are made first, because several later objects share them:
 * the UI builders take the one UI camera, and Screens takes the audio rig. GameController comes
 * last and receives the same fade and loading screen that were yielded before it.
 */
using QuarvoSdk.Core;

namespace Content;

/// <summary>What stays for the whole run: the cameras, the services and the UI.</summary>
public static class BootScene
{
    /// <summary>
    /// An iterator: nothing is made until the result is enumerated, and enumerating it again would
    /// make a second set.
    /// </summary>
    public static IEnumerable<SceneObject> Build(bool isDeveloperBuild)
    {
        var mainCamera = BoardStage.MainCamera();
        var uiCamera = UiCamera();
        var fade = Transitions.Fade(uiCamera);
        var loading = Transitions.Loading(uiCamera);
        var audio = new AudioRig();

        yield return mainCamera.Owner;
        yield return uiCamera.Owner;
        yield return BoardStage.Backdrop(mainCamera);
        yield return new SceneObject("EventSystem", new UiEventSystem());
        yield return Services();
        yield return audio.Services();
        yield return new SceneObject("Quarvo", new QuarvoSdkCore()) { IsActive = false };
        yield return new UiRect("WorldSpaceUi", new WorldSpaceUiService());
        yield return Hud.Build(uiCamera);
        yield return Screens.Build(uiCamera, audio, isDeveloperBuild);
        yield return TutorialProps.Stage(mainCamera, uiCamera);
        yield return fade.Owner;
        yield return loading.Owner;
        yield return TitleScreenView.Build(uiCamera);
        if (isDeveloperBuild)
        {
            yield return new SceneObject("DeveloperTools", new DeveloperTools(() => ConsoleView.Build(uiCamera)));
        }

        yield return new SceneObject("Game", new GameController(fade, loading));
    }

    /// <summary>
    /// Add gives back the camera rather than its scene object, which is why Build yields its Owner.
    /// The mask limits it to the UI layer.
    /// </summary>
    private static Camera UiCamera() => new SceneObject("UiCamera").Add(new Camera
    {
        Depth = 10,
        CullingMask = Layers.Mask(Layers.Ui),
        OrthographicSize = 12,
        NearClip = -100,
    });

    private static SceneObject Services() => new(
        "Services",
        new CoroutineService(),
        new GameAnalyticsService(),
        new RemoteConfigsService(),
        new AdsService(),
        new PurchaseService(),
        new ShopService(),
        new UiCollectCurrencyService(),
        new LocalizationService(new LocalizationData([new(GameLanguage.English, Fonts.Main, [.. Fonts.Looks])])));
}
