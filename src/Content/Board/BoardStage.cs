/*
 * Builds the tilted main camera and the dusk drawn through it. Backdrop binds its canvas to the
 * camera it is given, so the camera must be made first. Each row of Drifters then becomes a faint
 * square, to which Drift gives a looping clip of its own.
 */
namespace Content;

/// <summary>What the board stands in for the whole run: the main camera, and the dusk behind everything.</summary>
public static class BoardStage
{
    // Middle and side in the reference screen's pixels, and seconds for one drift up and down.
    private static readonly (float X, float Y, float Size, float Period)[] Drifters =
    [
        (-400, 610, 150, 11), (410, 560, 110, 9), (-150, 470, 76, 13), (200, 400, 130, 14),
        (-440, 90, 100, 10), (445, -150, 120, 12), (-410, -760, 160, 15), (400, -800, 130, 11),
        (-420, -400, 70, 8), (440, 230, 60, 7), (20, -660, 84, 12),
    ];

    /// <summary>
    /// The tilt must stay the Pitch from which BoardLayout.LineOfSight is worked out, or things
    /// moved along that line would also shift on the screen.
    /// </summary>
    public static Camera MainCamera()
    {
        var root = new SceneObject("MainCamera")
        {
            LocalPosition = CameraTuning.Viewpoint,
            LocalEulerAngles = new Vector3(BoardLayout.Pitch, 0, 0),
        };
        return root.Add(new Camera { OrthographicSize = 12, NearClip = -1, FarClip = 200 });
    }

    public static SceneObject Backdrop(Camera mainCamera)
    {
        var root = new UiRect(
            "Backdrop",
            new CanvasScaler(new Vector2(1080, 1920)),
            new Canvas { WorldCamera = mainCamera, SortingOrder = -1000 },
            new Image(BoardSprites.Backdrop));
        foreach (var (x, y, size, period) in Drifters)
        {
            var square = new Image(BoardSprites.Chip) { Color = Palette.Mist.WithAlpha(0.055f) };
            Drift(root.AddFlat("Drifter", square, new Vector2(size), new Vector3(x, y, 0)).Owner, period);
        }

        return root;
    }

    private static void Drift(SceneObject square, float period)
    {
        // Ends on the value it starts from, so the loop has no jump at its seam.
        Curve ThereAndBack(float from, float to) =>
            Curve.From(from).To(to, at: period / 2, Ease.InOutSine).To(from, at: period, Ease.InOutSine);

        // The sign of X picks the side to lean to first. The row (-400, 610, 150, 11) drifts
        // between 588 and 632 and rolls from -22 degrees to about 7.3.
        var (y, lean) = (square.LocalPosition.Y, MathF.CopySign(period * 2, square.LocalPosition.X));
        var clip = new AnimationClip("Drift", period) { IsLooping = true }
            .Animate(Channel.LocalY(square), ThereAndBack(y - 22, y + 22))
            .Animate(Channel.Roll(square), ThereAndBack(lean, -lean / 3));
        square.Add(new Animator(clip) { DefaultState = clip.Name });
    }
}
