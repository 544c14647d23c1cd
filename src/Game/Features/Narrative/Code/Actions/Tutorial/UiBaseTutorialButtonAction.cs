/*
 * Makes the player press one given button. OnStart gets the button from the subclass, raises its
 * canvas, listens for its click and hangs a moving finger on it; Execute waits for isClicked,
 * reports the event and cleans up. Cancelling and leaving the level go through the same Cleanup,
 * which takes those steps back and clears tutorialButton. A tutorialButton that is not null
 * therefore means that the step is set up.
 */
namespace OurCode;

/// <summary>Which way a finger on a button is turned and moves.</summary>
public enum TutorialFingerDirection
{
    None = 0,
    Diagonal = 10,
    Right = 20,
    Up = 30,
    Down = 40,
}

/// <summary>Lifts a button over the rest of the UI and points a finger at it until it is clicked.</summary>
public abstract class UiBaseTutorialButtonAction : NarrativeAction
{
    private const int SortingLift = 100;
    private const int AllShaderChannels = 31;
    private const float NewCanvasDelay = 0.1f;
    private const float FingerAppearDuration = 0.25f;
    private const float Travel = 25;

    public string AnalyticKey = TutorialKeys.None;
    public TutorialFingerDirection FingerDirection;
    public bool IsHorizontalFlip;
    public Vector2 Offset;

    /// <summary>The rest of the screen is dimmed.</summary>
    public bool IsFadeNeeded;

    private HybridEntity finger = null!;
    private Tween fingerSequence;
    private Button? tutorialButton;
    private bool isClicked;

    /// <summary>
    /// Null when no dimming is asked for, which turns the calls on it into nothing. IsFadeNeeded
    /// must not change between OnStart and Cleanup, or the overlay would not be hidden again.
    /// </summary>
    private UiTutorialOverlay? UiTutorialOverlay => IsFadeNeeded ? Shared<UiTutorialOverlay>.Get() : null;

    public override void OnStart()
    {
        tutorialButton = FindButton();
        PrepareButton(tutorialButton);
        tutorialButton.Clicked += OnButtonClicked;
        ShowFinger(tutorialButton);
        UiTutorialOverlay?.Show();
    }

    public override bool Execute()
    {
        if (!isClicked)
        {
            return false;
        }

        // Only a click gets this far, so a cancelled step reports nothing. With a null or empty
        // key the step ends without an event.
        if (!string.IsNullOrEmpty(AnalyticKey))
        {
            Shared<GameAnalyticsService>.Get().TrackEvent($"{AnalyticKeys.TutorialComplete}_{AnalyticKey}");
        }

        Cleanup();
        return true;
    }

    public override void OnCancel() => Cleanup();

    // The button outlives the level: it would stay lifted, and keep the finger, whose request nothing serves now.
    public override void OnExit()
    {
        // Null before OnStart and after Cleanup, so a step that has not started or is already over
        // has nothing to take back.
        if (tutorialButton is not null)
        {
            Cleanup();
            FactoryHelper.Recycle(finger);
        }
    }

    /// <summary>
    /// Asked once at each start. The result is used without a null test, so it must be an existing
    /// button.
    /// </summary>
    protected abstract Button FindButton();

    private static void PrepareButton(Button button)
    {
        if (button.Owner.Find<Canvas>() is { } own)
        {
            Lift(own);
        }
        else
        {
            // A canvas that was already there is lifted at once, a new one only after
            // NewCanvasDelay.
            var added = button.Owner.Add(new Canvas());
            Tween.Delay(added, NewCanvasDelay, () => Lift(added));
        }

        // A nested canvas needs a raycaster of its own, or clicks would not reach the button.
        if (button.Owner.Find<GraphicRaycaster>() is null)
        {
            button.Owner.Add(new GraphicRaycaster());
        }
    }

    /// <summary>Over its own canvas and over the lock and the dimming, whichever canvas it lives on.</summary>
    private static void Lift(Canvas canvas)
    {
        // The higher of the two orders counts: with the root canvas at 0 and the lock at 50, the
        // button gets 150.
        var below = Math.Max(canvas.RootCanvas.SortingOrder, Shared<NarrativeInputLocker>.Get().SortingOrder);
        canvas.OverrideSorting = true;
        canvas.SortingLayer = SortingLayer.UI;
        canvas.SortingOrder = below + SortingLift;
        canvas.AdditionalShaderChannels = AllShaderChannels;
    }

    private static void RestoreButton(Button button)
    {
        // The raycaster goes first because it depends on the canvas beside it.
        button.Owner.Find<GraphicRaycaster>()?.Destroy();
        if (button.Owner.Find<Canvas>() is { } canvas)
        {
            (canvas.OverrideSorting, canvas.SortingOrder) = (false, 0);
            canvas.Destroy();
        }
    }

    private void ShowFinger(Button button)
    {
        finger = FactoryHelper.Produce(PrefabId.UiTutorialFinger, button.Owner, new Vector3(Offset, 0));
        var image = finger.Entity.GetComponent<UiTutorialFinger>().FingerImage.Rect;
        image.LocalPosition = Vector3.Zero;
        var move = ApplyFingerDirectionAndFlip(image);

        // The end scale, with its flip, is read here before the next line sets the image to zero.
        // In the other order the finger would grow to nothing.
        Tween.Scale(image, image.LocalScale, FingerAppearDuration, Ease.OutBack);
        image.LocalScale = Vector3.Zero;
        fingerSequence.Complete();
        fingerSequence = Tween
            .LocalPosition(image, new Vector3(move, 0), Shared<UiData>.Get().Tutorial.MoveDuration, Ease.InOutQuad)
            .Repeat(Tween.Endless, CycleMode.Yoyo);
    }

    /// <summary>Turns the finger, and gives the way it moves to and fro.</summary>
    private Vector2 ApplyFingerDirectionAndFlip(UiRect image)
    {
        var (degrees, move) = FingerDirection switch
        {
            TutorialFingerDirection.Diagonal => (0, new Vector2(Travel, -Travel)),
            TutorialFingerDirection.Right => (45, new Vector2(-Travel, 0)),
            TutorialFingerDirection.Up => (135, new Vector2(0, -Travel)),
            TutorialFingerDirection.Down => (315, new Vector2(0, Travel)),
            _ => (0, Vector2.Zero),
        };

        // A flip mirrors scale, angle and sideways travel together: Right goes from 45 degrees and
        // (-25, 0) to -45 degrees and (25, 0), while vertical travel stays as it is.
        var side = IsHorizontalFlip ? -1 : 1;
        image.LocalScale = new Vector3(side, 1, 1);
        image.LocalEulerAngles = new Vector3(0, 0, side * degrees);
        return move * new Vector2(side, 1);
    }

    /// <summary>
    /// Only takes note of the click. The next Execute cleans up, so the button's canvas is not
    /// destroyed from within its own event.
    /// </summary>
    private void OnButtonClicked() => isClicked = true;

    private void Cleanup()
    {
        fingerSequence.Complete();
        finger.Entity.AddOrGetComponent<DestroyRequest>();
        UiTutorialOverlay?.Hide();
        RestoreButton(tutorialButton!);
        // Must come before the field is cleared. With the handler left on, a later click would set
        // isClicked and end the step's next run at once.
        tutorialButton!.Clicked -= OnButtonClicked;
        (tutorialButton, isClicked) = (null, false);
    }
}
