/*
 * Moves a fill value towards a target at a steady speed and leaves its meaning to subclasses.
 * UpdateFill asks TargetOf for the target, then jumps there or lets OnUpdate step towards it.
 * Every assignment to ProgressBarFill calls ShowFill, and arrival calls OnTargetReached.
 */
namespace OurCode;

/// <summary>A bar whose image fills between two bounds in a set time.</summary>
public abstract class TimedProgressBar(Image progressBar, float fillTime, float minFill, float maxFill) : Component
{
    private const float SlowestFill = 0.01f;

    private float startFill;
    private float resultFill;

    public float ProgressBarFill
    {
        get;
        set
        {
            var previous = field;
            // Stored before ShowFill, which reads the new value from the property and gets the old
            // one as its argument.
            field = value;
            ShowFill(previous);
        }
    }

    public Image ProgressImage => progressBar;

    public float MinFill => minFill;

    public float MaxFill => maxFill;

    /// <summary>
    /// Bounds of 0.1 and 0.9 over 2 seconds give 0.4 per second. A time of zero or less is not
    /// divided by and gives the slowest speed.
    /// </summary>
    public float FillSpeed => fillTime > 0 ? MathF.Max((maxFill - minFill) / fillTime, SlowestFill) : SlowestFill;

    /// <summary>The fill as a fraction of the way between the bounds.</summary>
    public float ActualFill => (ProgressBarFill - minFill) / (maxFill - minFill);

    protected bool IsFilling { get; set; }

    public void SetFillTime(float seconds) => fillTime = seconds;

    public void UpdateFill(float factor, bool immediately)
    {
        var target = TargetOf(factor);
        if (immediately)
        {
            IsFilling = false;
            ProgressBarFill = target;
            OnTargetReached(isImmediate: true);
            return;
        }

        (startFill, resultFill) = (ProgressBarFill, target);
        // Asking an idle bar for the value it already shows starts nothing, so OnTargetReached is
        // not called.
        IsFilling |= !Maths.Approximately(target, ProgressBarFill);
    }

    protected override void OnUpdate()
    {
        if (!IsFilling)
        {
            return;
        }

        ProgressBarFill = FillMotion.Step(ProgressBarFill, startFill, resultFill, FillSpeed);
        if (Maths.Approximately(ProgressBarFill, resultFill))
        {
            // Cleared before the callback, so that a handler may start the next fill.
            IsFilling = false;
            OnTargetReached(isImmediate: false);
        }
    }

    protected abstract float TargetOf(float factor);

    protected abstract void ShowFill(float previous);

    protected abstract void OnTargetReached(bool isImmediate);
}
