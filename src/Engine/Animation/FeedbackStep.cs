namespace Engine.Animation;

/// <summary>One thing that a <see cref="FeedbackPlayer"/> does.</summary>
public abstract class FeedbackStep
{
    /// <summary>Seconds from the start of the feedback.</summary>
    public float Delay { get; init; }

    public abstract float Duration { get; }

    protected internal abstract Tween Play();

    /// <summary>Takes the step's first pose without waiting for the next frame.</summary>
    protected internal virtual void Begin() { }

    /// <summary>Puts back what the step has changed.</summary>
    protected internal virtual void Restore() { }
}

/// <summary>Drives a channel along a curve. Restoring gives the channel the curve's first value.</summary>
public sealed class CurveStep(Channel channel, Curve curve) : FeedbackStep
{
    public override float Duration => curve.EndTime;

    protected internal override Tween Play() =>
        Tween.Number(channel.Target, 0, Duration, Duration, time => channel.Write(curve.Evaluate(time)), Ease.Linear);

    protected internal override void Begin() => Restore();

    protected internal override void Restore() => channel.Write(curve.Evaluate(0));
}

/// <summary>
/// Moves an object by <see cref="Destination"/> from wherever it stands, on top of whatever else moves it.
/// </summary>
public sealed class PositionStep(SceneObject target, Vector3 destination, float duration, Ease ease) : FeedbackStep
{
    private float travelled;

    public Vector3 Destination => destination;

    public override float Duration => duration;

    protected internal override Tween Play()
    {
        travelled = 0;
        return Tween.Number(target, 0, 1, duration, TravelTo, ease);
    }

    protected internal override void Restore() => TravelTo(0);

    private void TravelTo(float fraction)
    {
        target.LocalPosition += destination * (fraction - travelled);
        travelled = fraction;
    }
}
