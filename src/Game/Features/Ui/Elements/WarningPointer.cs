namespace OurCode;

/// <summary>A pointer that swings while it is shown.</summary>
public class WarningPointer : Component
{
    private const float SwingDegrees = 15;
    private const float SwingDuration = 1.5f;

    public UiRect? AnimationTransform;

    private Tween idleAnimationTween;

    /// <summary>Called by the pointer's owner every frame.</summary>
    public void CustomUpdate(bool isVisible)
    {
        Owner.IsActive = isVisible;
        if (!isVisible)
        {
            idleAnimationTween.Stop();
        }
        else if (AnimationTransform is not null && !idleAnimationTween.IsAlive)
        {
            var roll = Channel.Roll(AnimationTransform);
            roll.Write(-SwingDegrees);
            idleAnimationTween = Tween.To(roll, SwingDegrees, SwingDuration).Repeat(Tween.Endless, CycleMode.Yoyo);
        }
    }

    protected override void OnDisable() => idleAnimationTween.Stop();
}

/// <summary>A pointer with a label for a count. The label shows what was authored, whatever the count.</summary>
public sealed class WarningPointerWithCounter(UiText counterLabel) : WarningPointer
{
    public UiText CounterLabel => counterLabel;

    public void SetCounter(int count) { }
}
