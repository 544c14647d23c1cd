/*
 * Builds the ad-break screen as a single root: turning rays, a slab, a video icon and a label on
 * one piece of a ScreenFrame made without a camera. The label goes to InterstitialShowScreen, so
 * it has to exist before that component is added.
 */
namespace Content;

/// <summary>The ad-break notice, in a scene that is loaded only while it is shown.</summary>
public static class AdBreakScene
{
    public const string Name = "AdBreak";

    public static SceneObject[] Build()
    {
        var frame = new ScreenFrame("AdBreakScreen", camera: null, showDuration: 0.45f);
        var notice = frame.Piece("Notice", 0, appearsAt: 0);
        notice.Picture(Sprites.Rays, new Place(0, 0, 1300), Palette.Violet.Face.WithAlpha(0.6f)).Owner.Spin(period: 40);
        notice.Slab(new Place(0, 0, 720, 600), Palette.Violet, radius: 72);
        notice.Icon("video", new Place(0, 150, 180));

        var label = notice.Label(104, new Place(0, -100, 620, 280), Fonts.Outlined(Palette.Violet.Line));
        frame.Root.Add(new InterstitialShowScreen(label)
        {
            RootCanvas = frame.Canvas,
            ScreenRenderType = UiScreenRenderType.AboveHud,
            IsOverlapping = true,
            IsOverlaying = true,
        });
        // The pieces hang under the frame, so its root is the only object to return.
        return [frame.Root];
    }
}
