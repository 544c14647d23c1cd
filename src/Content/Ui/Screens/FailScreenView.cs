/*
 * Builds the fail screen on a ScreenFrame, which leaves the root inactive because it is given a
 * camera. The parts go in through Piece and Ribbon, which also write them into the show and hide
 * clips, so the order of calls sets what lies on top and appearsAt sets when a part springs in.
 * The buttons and the content's group are then handed to FailScreen on the root.
 */
namespace Content;

/// <summary>The fail screen: a ribbon, a sorry cube, another try, and a look at the board.</summary>
public static class FailScreenView
{
    public static SceneObject Build(Camera uiCamera)
    {
        // The last part starts at 0.8 and takes 0.35 to spring in, so the show ends at 1.15.
        var frame = new ScreenFrame("FailScreen", uiCamera, showDuration: 1.15f, delay: 0.45f);
        // The clips fade the veil's CanvasGroup and not its image, so they leave this alpha as it
        // is.
        frame.Veil.Alpha = 0.94f;

        var cube = frame.Piece("Cube", 90, appearsAt: 0.6f);
        cube.Picture(Sprites.Glow, new Place(0, 0, 1000), Palette.Violet.Face.WithAlpha(0.6f));
        cube.Picture(Sprites.SadCube, new Place(0, 0, 380)).Owner.Sway(Channel.Roll, -5, 5, period: 3);
        frame.Ribbon(Sprites.FailRibbon, "fail.title", Palette.Violet, y: 440, appearsAt: 0.5f);
        frame.Piece("Advice", -200, appearsAt: 0.68f)
            .Caption("fail.advice", 50, new Place(0, 0, 940, 80)).Flat(Palette.Mist);

        var restart = frame.Piece("Retry", -400, appearsAt: 0.74f)
            .TextButton("TryAgain", new Place(0, 0, 640, 170), Palette.Green, "fail.restart", icon: "restart");
        var seeBoard = SeeBoardButton(frame.Piece("Look", -640, appearsAt: 0.8f));

        var content = frame.Content.Add(new CanvasGroup());
        frame.Root.Add(new FailScreen(restart, seeBoard, content) { RootCanvas = frame.Canvas });
        return frame.Root;
    }

    private static HoldButton SeeBoardButton(UiRect piece)
    {
        var pill = new Place(0, 0, 760, 116);
        var (button, body) = piece.BareButton("SeeBoard", pill);
        body.Plate(pill, Palette.Violet.Lip.WithAlpha(0.7f));
        body.Picture(Sprites.Icon("eye"), new Place(-296, 0, 76));
        body.Caption("fail.seeBoard", 44, new Place(48, 0, 570, 80)).Flat(Color.White);
        return button.Owner.Add(new HoldButton(holdTime: 0.2f));
    }
}
