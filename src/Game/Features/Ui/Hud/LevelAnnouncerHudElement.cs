/*
 * Counts its own showing time and, when that runs out, asks the HUD service to hide it. Showing
 * sets the text and restarts the clock, running advances it, and the appear hook plays the
 * matching animator state. Initialisation has to come first, as it fetches the animator and the
 * length of the hide clip.
 */
namespace OurCode;

/// <summary>Calls out the level's number as it starts, then hides itself.</summary>
public sealed class LevelAnnouncerHudElement(UiText levelText) : HudElement
{
    private const float HideMargin = 0.1f;

    private static readonly int ShowAnimationName = Animator.Hash("Show");
    private static readonly int HideAnimationName = Animator.Hash("Hide");

    private readonly UiData uiData = null!;
    private readonly SaveData saveData = null!;
    private readonly HudService hudService = null!;

    private Animator animator = null!;
    private float hideDuration;
    private float currentShowingTime;

    public override HudElementType HudElementType => HudElementType.LevelAnnouncer;

    public override void Init()
    {
        base.Init();
        animator = Owner.Get<Animator>();
        hideDuration = animator.GetClipLength("Hide");
    }

    public override void Show()
    {
        base.Show();
        levelText.Text = UiTexts.Level.With(saveData.LevelNumber);
        // Without this reset a second showing would start with the time of the first already used
        // up.
        currentShowingTime = 0;
    }

    public override void Run()
    {
        base.Run();
        if (!IsShown)
        {
            return;
        }

        currentShowingTime += Time.Delta;
        if (currentShowingTime >= uiData.Level.LevelAnnouncerShowingDuration)
        {
            hudService.HideHudElement(HudElementType, isImmediately: false);
        }
    }

    public override void CustomAppear(bool isShowing, bool isImmediately)
    {
        base.CustomAppear(isShowing, isImmediately);
        if (isShowing)
        {
            Owner.IsActive = true;
            animator.Play(ShowAnimationName);
        }
        else
        {
            animator.Play(HideAnimationName);
            // The owner stays active until the hide clip has played: a clip of 0.5 seconds
            // switches it off after 0.6.
            Sequence = Sequence.Create(this).InsertCallback(hideDuration + HideMargin, () => Owner.IsActive = false);
        }
    }
}
