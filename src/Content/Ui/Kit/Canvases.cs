namespace Content;

/// <summary>Builds canvases, and lists the order in which they lie over one another.</summary>
public static class Canvases
{
    /// <summary>Alone on the default sorting layer, under the cubes that fly to their targets.</summary>
    public const int HudOrder = -100;
    public const int CelebrationOrder = 50;
    public const int ConfettiOrder = 60;
    public const int ScreensOrder = 100;
    public const int GoldOrder = 500;
    public const int ScreensAboveHudOrder = 1000;

    /// <summary>The tutorial's lock and dimming: over every screen, under what the developer uses and the curtain.</summary>
    public const int TutorialLockOrder = 1200;
    public const int DebugViewOrder = 1400;
    public const int ConsoleOrder = 1500;
    public const int TransitionOrder = 2000;
    public const int TitleOrder = 3000;
    public const int TermsOrder = 3100;

    public static Vector2 Resolution => new(1080, 1920);

    /// <summary>A canvas that fills the camera's view.</summary>
    public static UiRect Root(string name, Camera? camera, int order, SortingLayer layer = SortingLayer.UI) => new(
        name,
        new CanvasScaler(Resolution),
        new CanvasScalerBasedOnScreenAspect(),
        new Canvas { WorldCamera = camera, SortingLayer = layer, SortingOrder = order },
        new GraphicRaycaster())
    {
        Layer = Layers.Ui,
        SizeDelta = Resolution,
    };

    /// <summary>Gives a part of a canvas a place of its own in the order of the UI's sorting layer.</summary>
    public static UiRect SortedAt(this UiRect rect, int order)
    {
        rect.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.UI, SortingOrder = order });
        return rect;
    }
}
