namespace Engine.Tweening;

/// <summary>Eases one value.</summary>
/// <param name="begin">Reads the start value and returns what applies a progress, from 0 to 1 and beyond.</param>
internal sealed class ValueTimeline(IDestroyable? target, float duration, Ease ease, Func<Action<float>>? begin)
    : Timeline(target)
{
    private Action<float>? apply;

    protected override float CycleDuration => MathF.Max(duration, 0);

    protected override void Sample(float time, int cycle)
    {
        var progress = ease.Evaluate(duration > 0 ? time / duration : 1);
        apply ??= begin?.Invoke();
        apply?.Invoke(CycleMode switch
        {
            CycleMode.Yoyo when cycle % 2 == 1 => 1 - progress,
            CycleMode.Incremental => cycle + progress,
            _ => progress,
        });
    }
}
