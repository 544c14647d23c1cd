/*
 * Builds the win screen on a ScreenFrame that starts inactive, as it is given a camera. The veil
 * and the sunburst get canvases of their own at order 50, under the confetti at 60, while the
 * other parts stay on the root's canvas at 100. Idle motions run on objects inside the pieces,
 * since the show and hide clips drive the scale of the pieces themselves. The buttons and the
 * reward label go to WinScreen.
 */
namespace Content;

/// <summary>The win screen: a ribbon, three cubes in a sunburst, the reward, the offer and the way on.</summary>
public static class WinScreenView
{
    public static SceneObject Build(Camera uiCamera)
    {
        // The last part starts at 0.84 and takes 0.35 to spring in, ending at 1.19, just inside
        // the show.
        var frame = new ScreenFrame("WinScreen", uiCamera, showDuration: 1.2f, delay: 0.3f);
        (frame.Veil.Sprite, frame.Veil.Color) = (Sprites.Dusk, Palette.Twilight);

        // The confetti falls between these two and the rest, so that it never hides a word.
        frame.Veil.Rect.SortedAt(Canvases.CelebrationOrder).Box("Squares").Add(UiEffects.DriftingSquares());
        Sunburst(frame.Piece("Sunburst", 150, appearsAt: 0.4f).SortedAt(Canvases.CelebrationOrder));

        frame.Ribbon(Sprites.WinRibbon, "win.title", Palette.Red, y: 520, appearsAt: 0.35f);
        Cubes(frame, y: 150);

        var reward = Reward(frame.Piece("Reward", -165, appearsAt: 0.65f));
        var claim = Offer(frame.Piece("Offer", -400, appearsAt: 0.72f));
        var skip = frame.Piece("Decline", -552, appearsAt: 0.78f)
            .LinkButton("Skip", new Place(0, 0, 420, 84), "win.skip", 42, Palette.Mist);
        var next = frame.Piece("WayOn", -715, appearsAt: 0.84f)
            .TextButton("Next", new Place(0, 0, 660, 160), Palette.Green, "win.next");

        frame.Root.Add(new WinScreen(claim, skip, next, reward) { RootCanvas = frame.Canvas });
        return frame.Root;
    }

    private static void Sunburst(UiRect piece)
    {
        piece.Picture(Sprites.Rays, new Place(0, 0, 1400), Palette.Sunlight.WithAlpha(0.5f)).Owner.Spin(period: 40);
        piece.Picture(Sprites.Glow, new Place(0, 0, 900), Palette.Sunlight.WithAlpha(0.7f));
        piece.Box("Twinkles").Add(UiEffects.Twinkles(new Vector2(900, 460), rate: 7));
    }

    private static void Cubes(ScreenFrame frame, float y)
    {
        // The side mirrors both place and tilt: the 8 stands at -255 and rolls between 10 and 17,
        // the 16 at 255 between -10 and -17. A positive roll is anticlockwise, so both lean
        // outwards. They are added before the middle cube and so lie under it.
        foreach (var (number, side) in new[] { (8, -1), (16, 1) })
        {
            var cube = frame.Piece("SideCube", y - 30, appearsAt: 0.55f)
                .Picture(Sprites.Cube(number), new Place(side * 255, 0, 230));
            cube.Owner.Sway(Channel.Roll, side * -10, side * -17, period: 2.4f);
        }

        // The inner box keeps the float relative to the piece: it moves from -8 to 14 around the
        // piece's own height.
        var hero = frame.Piece("Cube", y, appearsAt: 0.45f).Box("Floating");
        hero.Plate(new Place(0, 0, 340, 362), Color.White, radius: 78);
        hero.Picture(Sprites.Cube(64), new Place(0, 0, 344));
        hero.Sway(Channel.LocalY, -8, 14, period: 2.4f);
    }

    private static UiText Reward(UiRect piece)
    {
        var pill = piece.Box("Pill");
        // Scaled here and not on the piece, whose scale the show clip brings to 1.
        pill.LocalScale = new Vector3(1.12f);
        pill.Plate(new Place(0, 0, 320, 134), Palette.Ink.WithAlpha(0.7f));
        return pill.Label(76, new Place(-4, 6, 270, 110));
    }

    private static Button Offer(UiRect piece)
    {
        var claim = piece.TextButton("Claim", new Place(0, 0, 660, 170), Palette.Amber, "win.claim", icon: "video");
        claim.Owner.Add(new AdsButton(claim, []));
        // Three nested objects each have a scale of their own: the piece springs in, the button's
        // root pulses, and its body squashes when pressed. Moving two of these onto one object
        // would make them overwrite each other.
        claim.Owner.Sway(Channel.Scale, 1, 1.04f, period: 1.4f);
        return claim;
    }
}
