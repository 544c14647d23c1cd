/*
 * Keeps its fill between two bounds, mirrors it on the image if asked to, and reports changes and
 * arrivals. The base class drives the movement; the overrides here add the events.
 */
namespace OurCode;

/// <summary>An authored reaction to a bar.</summary>
public delegate void UIProgressBarEvent(UIProgressBar bar);

/// <summary>A bar that fills once, between its bounds.</summary>
public sealed class UIProgressBar(
    Image progressBar,
    float fillTime,
    float minFill,
    float maxFill,
    bool isRevertFill = false,
    UIProgressBarEvent? onFillEndEvent = null) : TimedProgressBar(progressBar, fillTime, minFill, maxFill)
{
    public event Action<UIProgressBar>? OnFillEnd;

    public event Action<UIProgressBar>? OnFillMaxEnd;

    public event Action<float>? OnFillValueChange;

    /// <summary>
    /// Goes through the setter, so the image is drawn and OnFillValueChange is raised at creation.
    /// </summary>
    protected override void OnCreate() => ProgressBarFill = MinFill;

    protected override void OnUpdate()
    {
        // Read before the base call, which clears IsFilling on arrival. At the upper bound
        // OnFillEnd therefore comes first and OnFillMaxEnd after it, once per fill.
        var wasFilling = IsFilling;
        base.OnUpdate();
        if (wasFilling && Maths.Approximately(ProgressBarFill, MaxFill))
        {
            IsFilling = false;
            OnFillMaxEnd?.Invoke(this);
        }
    }

    protected override float TargetOf(float factor) => Math.Clamp(factor, MinFill, MaxFill);

    protected override void ShowFill(float previous)
    {
        ProgressImage.FillAmount = isRevertFill ? 1 - ProgressBarFill : ProgressBarFill;
        OnFillValueChange?.Invoke(ProgressBarFill);
    }

    protected override void OnTargetReached(bool isImmediate)
    {
        // A jump skips OnFillEnd but still runs the authored onFillEndEvent.
        if (!isImmediate)
        {
            OnFillEnd?.Invoke(this);
        }

        onFillEndEvent?.Invoke(this);
    }
}
