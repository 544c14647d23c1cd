/*
 * Moves an arrow along a bar and gives the multiplier of the section where it stops. Init must run
 * before LaunchArrow, as it reads the curve's length; the owner then calls CustomUpdate each frame
 * until StopArrow. Position and direction outlast a stop, so a new launch goes on from there.
 */
namespace OurCode;

/// <param name="WidthFactor">The section's share of the bar's width.</param>
public sealed record MultiplyBarSection(float Multiplier, float WidthFactor, UiRect MultiplierTextTransform);

/// <summary>An arrow that sweeps back and forth over multipliers, and is stopped on one.</summary>
public sealed class MultiplyBar(
    UiRect arrowTransform,
    float arrowMaxPosition,
    float arrowSpeed,
    MultiplyBarSection[] sections,
    Curve? arrowSpeedCurve = null) : Component
{
    /// <summary>Without a least share of its speed, the arrow could never leave a zero of its curve.</summary>
    private const float LeastSpeedFactor = 0.05f;

    /// <summary>
    /// In the methods this name means the field, not the nullable parameter, so the linear default
    /// applies.
    /// </summary>
    private readonly Curve arrowSpeedCurve = arrowSpeedCurve ?? Curve.Linear;
    private bool isStarted;
    private bool isMovingRight = true;
    private float arrowPosition;
    private float speedCurveTime;
    private Sequence multiplyTextHighlightSequence;

    public void Init()
    {
        speedCurveTime = arrowSpeedCurve.EndTime;
        Array.ForEach(sections, section => section.MultiplierTextTransform.LocalScale = Vector3.One);
    }

    /// <summary>
    /// Completing the highlight brings the text back to its normal scale.
    /// </summary>
    public void Shutdown() => multiplyTextHighlightSequence.Complete();

    public void LaunchArrow() => isStarted = true;

    /// <summary>Called by the bar's owner every frame.</summary>
    public void CustomUpdate()
    {
        if (!isStarted)
        {
            return;
        }

        // Stretches the curve over the bar: halfway along, it is read at half its end time. The
        // maximum position is a divisor and must not be zero.
        var factor = arrowSpeedCurve.Evaluate(speedCurveTime * arrowPosition / arrowMaxPosition);
        var currentSpeed = arrowSpeed * MathF.Max(factor, LeastSpeedFactor);
        arrowPosition += (isMovingRight ? currentSpeed : -currentSpeed) * Time.Delta;
        if (isMovingRight ? arrowPosition >= arrowMaxPosition : arrowPosition <= 0)
        {
            // Reflects the overshoot instead of cutting it off: with a maximum of 100, 104 becomes
            // 96, and -3 becomes 3. This stays on the bar as long as one frame's step is no longer
            // than the bar.
            arrowPosition = isMovingRight ? (2 * arrowMaxPosition) - arrowPosition : -arrowPosition;
            isMovingRight = !isMovingRight;
        }

        arrowTransform.AnchoredPosition = arrowTransform.AnchoredPosition with { X = arrowPosition };
    }

    /// <summary>Gives the multiplier under the arrow.</summary>
    public float StopArrow(bool isWithAnimation)
    {
        isStarted = false;
        var section = SectionAt(arrowPosition / arrowMaxPosition);
        if (isWithAnimation)
        {
            Highlight(section.MultiplierTextTransform);
        }

        return section.Multiplier;
    }

    private MultiplyBarSection SectionAt(float fraction)
    {
        var end = 0f;
        // The lambda adds up the widths as Find goes through the sections in order. Widths of 0.2,
        // 0.3 and 0.5 end at 0.2, 0.5 and 1, so a fraction of 0.4 falls in the second; one exactly
        // on a border belongs to the section after it.
        return Array.Find(sections, section => fraction < (end += section.WidthFactor)) ?? sections[0];
    }

    private void Highlight(UiRect text)
    {
        // The new tween grows from the current scale, so an unfinished highlight is brought to its
        // end first. One cycle takes 0.2 + 0.1 + 0.2 = 0.5 seconds, and both take 1.
        multiplyTextHighlightSequence.Complete();
        multiplyTextHighlightSequence = Sequence.Create(this, cycles: 2)
            .Chain(Tween.Scale(text, 1.5f, 0.2f))
            .ChainDelay(0.1f)
            .Chain(Tween.Scale(text, 1, 0.2f, Ease.Linear));
    }
}
