namespace Content;

/// <summary>The things that the tutorial points, marks and dims with.</summary>
public static class TutorialProps
{
    private const float Dimming = 0.6f;

    private static readonly Sprite Hand = new("Art/Tutorial/hand.svg");

    /// <summary>Where the tip of the finger is in the picture of the hand.</summary>
    private static readonly Vector2 FingerTip = new(0.2f, 0.87f);

    public static TutorialData Tuning() => new()
    {
        MoveDuration = 0.45f,
        FadeDuration = 0.2f,
        AvailableIndicatorPrefab = () => Mark("can"),
        DisableIndicatorPrefab = () => Mark("cannot"),
        ShowAnchorSettings = new(0.7f, 0, 0.3f, Ease.OutBack),
        ShowAlphaSettings = new(0, 1, 0.15f),
        HideAnchorSettings = new(0, 0.5f, 0.15f),
        HideAlphaSettings = new(1, 0, 0.15f),
    };

    public static SceneObject WorldFinger()
    {
        var finger = HandOf(size: 2.5f, GameLayers.Tutorial).Owner;
        HybridEntity.AddTo(finger, PrefabId.WorldUiTutorialFinger);
        return finger;
    }

    public static SceneObject UiFinger()
    {
        var finger = new UiRect("Finger");
        var hand = HandOf(size: 220, Layers.Ui);
        finger.AddChild(hand.Owner);
        var provider = new UiTutorialFingerProvider(new() { FingerImage = hand });
        HybridEntity.AddTo(finger, PrefabId.UiTutorialFinger, provider);
        return finger;
    }

    /// <summary>The tutorial's part of the boot scene. Its camera rides on the main one.</summary>
    public static SceneObject Stage(Camera mainCamera, Camera uiCamera)
    {
        var camera = new Camera { Depth = mainCamera.Depth + 1, CullingMask = Layers.Mask(GameLayers.Tutorial) };
        mainCamera.Owner.AddChild(new SceneObject("TutorialCamera", camera, new WorldUiTutorialCamera(mainCamera))
        {
            IsActive = false,
        });

        var stage = new SceneObject("Tutorial");
        var overBoard = stage.AddChild(
            Canvases.Root("BoardOverlay", uiCamera, Canvases.HudOrder - 1, SortingLayer.Default));
        overBoard.Add(new WorldUiTutorialOverlay(overBoard.Layer("Shade").Add(new Image()), Dimming));

        // Over the screens, and under a button that a tutorial step has lifted or a screen that opens while it locks.
        var overUi = stage.AddChild(Canvases.Root("UiOverlay", uiCamera, Canvases.TutorialLockOrder));
        overUi.Add(new UiTutorialOverlay(overUi.Layer("Shade").Add(new Image()), Dimming));
        var lockButton = overUi.Layer("Lock").TakingClicks().Add(new Button());
        lockButton.Owner.IsActive = false;
        overUi.Add(new NarrativeInputLocker(lockButton));
        return stage;
    }

    private static Image HandOf(float size, int layer) =>
        new UiRect("Hand") { SizeDelta = new Vector2(size), Pivot = FingerTip, Layer = layer }.Add(new Image(Hand));

    // The main camera draws the marks: they fade out after the tutorial's camera has been switched off.
    private static UiAvailableIndicator Mark(string picture)
    {
        var mark = new UiRect("Mark");
        var image = new Image(new Sprite($"Art/Tutorial/{picture}.svg"));
        mark.AddChild(new UiRect("Picture", image) { SizeDelta = new Vector2(1.25f) });
        return mark.Add(new UiAvailableIndicator(image));
    }
}
