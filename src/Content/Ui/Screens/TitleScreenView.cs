/*
 * Builds the title screen on a canvas that lies over the screens and transitions and takes the
 * clicks. The emblem's parts are added from back to front: rays, glow, cubes, logo. The row of
 * points is passed to TitleScreen with the colour gold, and the version label to GameVersionLabel.
 * The root's Animator holds a single clip, which hides the whole.
 */
namespace Content;

/// <summary>The title: a heap of cubes over the logo, and a row of points that fills as the game starts.</summary>
public static class TitleScreenView
{
    private const int Points = 11;
    private const float PointPitch = 52;

    public static SceneObject Build(Camera uiCamera)
    {
        var root = Canvases.Root("TitleScreen", uiCamera, Canvases.TitleOrder).TakingClicks();
        root.Layer("Backdrop").Add(new Image(Sprites.Dusk));
        root.Box("Squares").Add(UiEffects.DriftingSquares());

        // A box without size that groups the logo's parts, so that the hide clip can scale them
        // together and leave the points alone.
        var emblem = root.Box("Emblem", new Place(0, 160, 0));
        emblem.Picture(Sprites.Rays, new Place(0, 320, 1300), Palette.Mist.WithAlpha(0.3f)).Owner.Spin(period: 40);
        emblem.Picture(Sprites.Glow, new Place(0, 260, 900), Palette.Mist.WithAlpha(0.5f));
        Heap(emblem);
        emblem.Picture(Sprites.Logo, new Place(0, -170, 960, 264));

        root.Plate(new Place(0, -560, (Points * PointPitch) + 26, 76), Palette.Ink.WithAlpha(0.6f));
        // Integer division cuts -11 / 2 to -5, so i runs from -5 to 5 and x from -260 to 260. An
        // even number of points would sit off centre: 10 would give -5 to 4.
        Image[] points = [.. Enumerable.Range(-Points / 2, Points).Select(i => Point(root, i * PointPitch))];
        var version = root.Label(34, new Place(0, -880, 500, 60)).Flat(Palette.Mist.WithAlpha(0.6f));

        root.Add(new Animator(new AnimationClip("Hide", 0.3f)
            .FadeOut(root.Add(new CanvasGroup()))
            .Animate(Channel.Scale(emblem), Curve.From(1).To(1.15f, at: 0.3f, Ease.InQuad))));
        root.Add(new GameVersionLabel(version));
        root.Add(new TitleScreen(points, Palette.Gold));
        return root;
    }

    /// <summary>Two cubes, and over them the one they make.</summary>
    private static void Heap(UiRect emblem)
    {
        emblem.Picture(Sprites.Cube(2), new Place(-128, 70, 250)).Owner.LocalEulerAngles = new Vector3(0, 0, 9);
        emblem.Picture(Sprites.Cube(2), new Place(128, 70, 250)).Owner.LocalEulerAngles = new Vector3(0, 0, -9);
        // The swing sets the height itself and not an offset from it, so it has to start from the
        // 330 of the place.
        emblem.Picture(Sprites.Cube(4), new Place(0, 330, 290)).Owner.Sway(Channel.LocalY, 330, 356, period: 1.6f);
    }

    private static Image Point(UiRect root, float x) =>
        root.Picture(Sprites.Disc, new Place(x, -560, 34), Palette.Violet.Lip);
}
