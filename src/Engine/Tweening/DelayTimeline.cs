namespace Engine.Tweening;

/// <summary>Only takes time: a wait, or a callback at its end.</summary>
internal sealed class DelayTimeline(IDestroyable? owner, float duration) : Timeline(owner)
{
    protected override float CycleDuration => MathF.Max(duration, 0);

    protected override void Sample(float time, int cycle) { }
}
