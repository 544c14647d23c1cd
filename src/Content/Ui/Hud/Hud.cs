/*
 * Assembles the in-game HUD under one canvas and hands its elements to a HudService. Each element
 * is made by a small builder that receives its rectangle, and Sliding or Appearing decides how
 * that rectangle lies and how the element comes into view. Both end in Assemble, which adds the
 * parts common to all elements. Sliding elements also get two slots that mark where they rest when
 * shown and when hidden.
 */
namespace Content;

/// <summary>The top bar and the targets over the board, the boosters under it, and the layers over all.</summary>
public static class Hud
{
    private const float TopBarY = 855;
    private const float BottomBarY = -785;
    /// <summary>
    /// Slides are offsets from the visible place to the hidden one, so a positive one hides upwards
    /// and a negative one downwards. The top bar hides at 855 + 260 = 1115, the bottom bar at -785
    /// - 360 = -1145.
    /// </summary>
    private const float SlideUp = 260;
    private const float SlideDown = -360;

    public static SceneObject Build(Camera uiCamera)
    {
        var root = Canvases.Root("Hud", uiCamera, Canvases.HudOrder, SortingLayer.Default);
        // The list must be complete before the service is made, as it is passed to the
        // constructor. An element left out of it is unknown to the service.
        HudElement[] elements =
        [
            root.Sliding("SettingsButton", new Vector2(-442, TopBarY), SlideUp, SettingsButton),
            root.Sliding("RestartButton", new Vector2(-304, TopBarY), SlideUp, RestartButton),
            root.Sliding("LevelLabel", new Vector2(0, TopBarY), SlideUp, LevelLabel),
            root.Sliding("GoldLabel", new Vector2(368, TopBarY), SlideUp, GoldCounter),
            root.Sliding("LevelTargets", new Vector2(0, 676), 2 * SlideUp, TargetsHud.Build),
            root.Sliding("Boosters", new Vector2(0, BottomBarY), SlideDown, BoostersHud.Build),
            root.Sliding("UndoButton", new Vector2(405, BottomBarY), SlideDown, UndoButton),
            root.Appearing("TutorialHint", HudElementAppearType.Fade, TutorialHint),
            root.Appearing("LevelAnnouncer", HudElementAppearType.Custom, Announcers.LevelAnnouncer),
            root.Appearing("Announcers", HudElementAppearType.SimpleSwitch, Announcers.Notes),
            root.Appearing("CollectFlow", HudElementAppearType.SimpleSwitch, CollectFlow),
            root.Appearing("HintNotification", HudElementAppearType.Custom, HintNotifications.Build),
            root.Appearing("DebugView", HudElementAppearType.SimpleSwitch, DebugView.Build),
        ];
        root.Add(new HudService(showDuration: 0.3f, hideDuration: 0.25f, root.Get<Canvas>(), elements));
        // The HUD is returned inactive, so nothing of it shows until a caller activates the root.
        root.IsActive = false;
        return root;
    }

    /// <summary>An element that slides to its place from a distance above or below it.</summary>
    private static HudElement Sliding(
        this UiRect root, string name, Vector2 at, float slide, Func<UiRect, HudElement> build)
    {
        // The box has no size of its own: it is a point about which the builder places its parts.
        var visible = new Place(at.X, at.Y, 0);
        // The element starts at its hidden place, so it does not flash up in view before it is
        // first shown.
        var element = Assemble(root.Box(name, visible.Moved(0, slide)), HudElementAppearType.Position, build);
        // The slots are children of the root and not of the element; otherwise they would move
        // along with it and mark no fixed place.
        element.VisibleSlot = root.Box($"{name}VisibleSlot", visible);
        element.HiddenSlot = root.Box($"{name}HiddenSlot", visible.Moved(0, slide));
        return element;
    }

    /// <summary>An element that lies over the whole screen.</summary>
    private static HudElement Appearing(
        this UiRect root, string name, HudElementAppearType appearType, Func<UiRect, HudElement> build) =>
        Assemble(root.Layer(name), appearType, build);

    private static HudElement Assemble(UiRect rect, HudElementAppearType appearType, Func<UiRect, HudElement> build)
    {
        // The group must be there before build runs, because HintNotifications.Build fetches it
        // from the rectangle to set its alpha to 0. Only Fade elements start transparent here; the
        // others start opaque.
        rect.Add(new CanvasGroup { Alpha = appearType == HudElementAppearType.Fade ? 0 : 1 });
        var element = rect.Add(build(rect));
        element.AppearType = appearType;
        return element;
    }

    private static SettingsHudElement SettingsButton(UiRect rect) =>
        new(rect.IconButton("Settings", new Place(0, 4, 116, 110), Palette.Violet, "gear"));

    private static RestartButtonHudElement RestartButton(UiRect rect)
    {
        var button = rect.IconButton("Restart", new Place(0, 4, 116, 110), Palette.Violet, "restart");
        return new(button, button.Owner, isAfterFailAnimationNeeded: true);
    }

    private static LevelLabelHudElement LevelLabel(UiRect rect) => new(rect.Label(68, new Place(0, 0, 380, 100)));

    private static BaseResourceLabel GoldCounter(UiRect rect)
    {
        // The counter has a sorting order of its own, to which the layers of flying coins and
        // hints are set relative.
        rect.SortedAt(Canvases.GoldOrder).Plate(new Place(10, 0, 250, 84), Palette.Ink.WithAlpha(0.62f));
        var amount = rect.Label(50, new Place(35, 0, 160, 84)).Flat(Color.White);
        var coin = rect.Picture(Sprites.Coin, new Place(-103, 0, 104)).Rect;
        // The coin bumps when the amount's text changes, not when a flying coin arrives.
        coin.Add(new BumpOnChange(amount, 1.3f));
        return new(HudElementType.GoldLabel, ResourceType.Gold, amount, coin);
    }

    /// <summary>
    /// The button shares the boosters' height and slide. Its caption reaches left to 405 - 115 =
    /// 290, clear of the right booster, which ends at 136 + 98 = 234.
    /// </summary>
    private static UndoButtonHudElement UndoButton(UiRect rect)
    {
        var button = rect.IconButton("Undo", new Place(0, 26, 160, 140), Palette.Amber, "rewind");
        rect.Caption("hud.undo", 42, new Place(0, -88, 230, 60));
        return new(button);
    }

    private static TutorialHintHudElement TutorialHint(UiRect rect)
    {
        var panel = rect.Panel("Hint", new Place(0, 462, 960, 160));
        var label = panel.Label(52, new Place(0, 0, 880, 132)).Flat(Palette.PanelText);
        label.IsWrapped = true;
        // The bump is slight, as it scales the whole 960 wide panel: at 1.06 that is about 1018.
        panel.Add(new BumpOnChange(label, 1.06f));
        return new(label);
    }

    private static CollectFlowHudElement CollectFlow(UiRect rect)
    {
        // One above the gold counter, so that the coins fly over it, and one below the hint
        // notifications, which are at GoldOrder + 2.
        rect.SortedAt(Canvases.GoldOrder + 1);
        return new();
    }
}
