namespace Content;

/// <summary>What stays for the whole run: the cameras, the services and the UI.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build(bool isDeveloperBuild)
    {
        var mainCamera = BoardStage.MainCamera();
        var uiCamera = UiCamera();
        var fade = Fade(uiCamera);
        var loading = Loading(uiCamera);

        yield return mainCamera.Owner;
        yield return uiCamera.Owner;
        yield return BoardStage.Backdrop(mainCamera);
        yield return new SceneObject("EventSystem", new UiEventSystem());
        yield return Services();
        yield return new UiRect("WorldSpaceUi", new WorldSpaceUiService());
        yield return Hud(uiCamera);
        yield return Screens(uiCamera);
        yield return fade.Owner;
        yield return loading.Owner;
        yield return Title(uiCamera);
        yield return new SceneObject("Game", new GameController(fade, loading));
    }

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
        new LocalizationService(new LocalizationData([new(GameLanguage.English, Fonts.Main, [new(FontAttributeId.Default, Fonts.Plain, 0)])])));

    private static UiRect Hud(Camera uiCamera)
    {
        var root = Canvas("Hud", uiCamera, -100);
        root.Add(new HudService(0.3f, 0.2f, root.Get<Canvas>(), []));
        return root;
    }

    private static SceneObject Screens(Camera uiCamera) =>
        new("Screens", new UiService(uiCamera, [], [new(UiScreenRenderType.Base, 100, 10)]));

    private static FadeTransition Fade(Camera uiCamera)
    {
        var root = Canvas("Fade", uiCamera, 2000);
        return root.Add(new FadeTransition(root.Get<Canvas>(), root.Add(new Image { Color = Palette.BackdropBottom.WithAlpha(0) })));
    }

    private static LoadingTransition Loading(Camera uiCamera)
    {
        var root = Canvas("Loading", uiCamera, 2000);
        return root.Add(new LoadingTransition(root.Add(new UiText(Fonts.Main, 60)), root.Add(new Animator())));
    }

    private static UiRect Title(Camera uiCamera)
    {
        var root = Canvas("Title", uiCamera, 3000);
        root.Add(new Animator(new AnimationClip("Hide", 0.2f)));
        root.Add(new TitleScreen([], Palette.Gold));
        return root;
    }

    private static UiRect Canvas(string name, Camera camera, int order) =>
        new(name, new CanvasScaler(new Vector2(1080, 1920)), new Canvas { WorldCamera = camera, SortingOrder = order })
        {
            Layer = Layers.Ui,
        };
}
