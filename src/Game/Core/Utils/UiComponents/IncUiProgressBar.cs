/*
 * Shows an unbounded fill as repeated passes of one image, so a fill of 2.4 is two finished steps
 * and 0.4 of the next. The base class moves the fill, and this class turns each new value into an
 * image amount and events.
 */
namespace OurCode;

/// <summary>A stepped bar: the whole part of its fill counts finished steps, the image shows the fraction.</summary>
public sealed class IncUiProgressBar(Image progressBar, float fillTime = 1, float minFill = 0.1f, float maxFill = 0.9f)
    : TimedProgressBar(progressBar, fillTime, minFill, maxFill)
{
    public event Action<IncUiProgressBar>? OnStepFill;

    public event Action<IncUiProgressBar>? OnFillEnd;

    /// <summary>
    /// Only the fraction is clamped: with the default bounds 2.5 stays 2.5, 2 becomes 2.1 and 2.95
    /// becomes 2.9.
    /// </summary>
    protected override float TargetOf(float factor) =>
        MathF.Floor(factor) + Math.Clamp(factor - MathF.Floor(factor), MinFill, MaxFill);

    protected override void ShowFill(float previous)
    {
        var steps = MathF.Floor(ProgressBarFill);
        ProgressImage.FillAmount = ProgressBarFill - steps;
        // Raised once per change of value, even if that change crosses several whole numbers, and
        // also when the fill moves down.
        if (steps != MathF.Floor(previous))
        {
            OnStepFill?.Invoke(this);
        }
    }

    protected override void OnTargetReached(bool isImmediate) => OnFillEnd?.Invoke(this);
}
