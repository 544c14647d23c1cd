namespace OurCode;

/// <summary>What is seen while the game starts: one point fills for each step of the way.</summary>
public sealed class TitleScreen(Image[] points, Color fillColor) : Component
{
    private const float HideMargin = 0.1f;

    private static readonly int hideTriggerHash = Animator.Hash("Hide");

    private Animator animator = null!;
    private float hideDuration;
    private int filledPoints;

    public void Show()
    {
        animator = Owner.Get<Animator>();
        hideDuration = animator.GetClipLength("Hide");
    }

    /// <summary>Gives the seconds after which the screen may be destroyed.</summary>
    public float Hide()
    {
        animator.CrossFade(hideTriggerHash, 0);
        return hideDuration + HideMargin;
    }

    public void IncrementStartupStep(string stepName)
    {
        if (filledPoints < points.Length)
        {
            points[filledPoints++].Color = fillColor;
        }

        if (stepName != "")
        {
            LoadingLog.Mark($"Step \"{stepName}\" ({filledPoints}) finished.");
        }
    }
}
