/*
 * Turns a click into a restart request, placed in the world as a new entity. The click handler is
 * attached on show and detached on hide, while each run decides whether the button can be pressed.
 * In the after-fail state, if the constructor flag asks for it, the same run also counts time
 * towards the next pulse.
 */
namespace OurCode;

/// <summary>Starts the level again. It can call attention to itself once the level is past saving.</summary>
public sealed class RestartButtonHudElement(
    Button restartButton, SceneObject animationTransform, bool isAfterFailAnimationNeeded) : HudElement
{
    private const float PulseScale = 1.12f;
    private const float PulseDuration = 0.2f;
    private const int PulseCycles = 4;

    private readonly GameplayData gameplayData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Query<Cube> cubes = null!;

    private float currentAfterFailTime;
    private bool isFirstHighlight;
    private Tween highlightTween;

    public override HudElementType HudElementType => HudElementType.RestartButton;

    /// <summary>Every cube has gone, yet a target is open. That is no loss, so only a restart leads on.</summary>
    private bool IsBoardSpent => cubes.IsEmpty() && !runtimeData.Gameplay.AreTargetsReached();

    public override void Show()
    {
        base.Show();
        // Each showing begins with the first interval again; after one pulse the other interval
        // applies.
        isFirstHighlight = true;
        restartButton.Clicked += Restart;
    }

    public override void Hide()
    {
        base.Hide();
        restartButton.Clicked -= Restart;
    }

    public override void Run()
    {
        base.Run();
        // Set anew on each run, because the board changes while the button is shown.
        restartButton.IsInteractable = runtimeData.Gameplay.HasPlayableCubes || IsBoardSpent;
        if (isAfterFailAnimationNeeded && runtimeData.GameplayState == GameplayState.AfterFail)
        {
            PulseWhenDue();
        }
    }

    private void PulseWhenDue()
    {
        var feel = gameplayData.LookAndFeel;
        var interval = isFirstHighlight ? feel.FirstHighlightRestartInterval : feel.HighlightRestartInterval;
        // Time counts only in runs that reach this method, so the wait does not advance during
        // play.
        currentAfterFailTime += Time.Delta;
        if (currentAfterFailTime >= interval)
        {
            (currentAfterFailTime, isFirstHighlight) = (0, false);
            highlightTween.Stop();
            // The start value is given as 1, so a pulse that was cut short cannot shift the next
            // one. Four yoyo cycles go up, down, up, down and end at scale 1 after 0.8 seconds.
            highlightTween = Tween.To(
                Channel.Scale(animationTransform),
                new TweenSettings(1, PulseScale, PulseDuration, Ease.InOutBack, PulseCycles, CycleMode.Yoyo));
        }
    }

    private void Restart()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        World.NewEntity(new RestartLevelRequest());
    }
}
