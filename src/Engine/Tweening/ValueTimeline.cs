namespace Engine.Tweening;

/// <summary>Eases a value from what it is when the tween begins to play.</summary>
/// <remarks>
/// What it eases with are its own fields rather than closures within closures: in a frame, most of a tween's time goes
/// to reaching the objects it is made of.
/// </remarks>
internal sealed class ValueTimeline<T>(
    IDestroyable target,
    float duration,
    Ease ease,
    Func<T> read,
    Action<T> write,
    Func<T, T, float, T> lerp,
    T end) : Timeline(target)
{
    private T start = default!;
    private bool hasBegun;

    protected override float CycleDuration => MathF.Max(duration, 0);

    protected override void Sample(float time, int cycle)
    {
        var progress = ease.Evaluate(duration > 0 ? time / duration : 1);
        if (!hasBegun)
        {
            (start, hasBegun) = (read(), true);
        }

        progress = CycleMode switch
        {
            CycleMode.Yoyo when cycle % 2 == 1 => 1 - progress,
            CycleMode.Incremental => cycle + progress,
            _ => progress,
        };
        write(progress == 1 ? end : lerp(start, end, progress));
    }
}
