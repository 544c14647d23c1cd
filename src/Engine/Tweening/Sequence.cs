namespace Engine.Tweening;

/// <summary>A handle to tweens and callbacks that play as one; a default or stale one is harmless.</summary>
public readonly struct Sequence
{
    private readonly SequenceTimeline? timeline;

    private Sequence(SequenceTimeline timeline) => this.timeline = timeline;

    public bool IsAlive => AsTween().IsAlive;

    /// <summary>An empty sequence that plays from now, and ends silently with its owner or any target.</summary>
    public static Sequence Create(IDestroyable? owner = null, int cycles = 1) =>
        new(new SequenceTimeline(owner) { Cycles = cycles });

    /// <summary>Plays the tween after all that is in the sequence so far.</summary>
    public Sequence Chain(Tween tween)
    {
        timeline?.GroupStart = timeline.Length;
        return Group(tween);
    }

    /// <summary>Plays the tween from the start of the last chained one.</summary>
    public Sequence Group(Tween tween) => Insert(timeline?.GroupStart ?? 0, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (IsAlive && tween.Timeline is { } inner)
        {
            timeline!.Insert(time, inner);
        }
        else
        {
            tween.Stop();
        }

        return this;
    }

    public Sequence ChainDelay(float duration) => Chain(Tween.Delay(null, duration));

    public Sequence ChainCallback(Action callback) => Chain(Tween.Delay(null, 0, callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, Tween.Delay(null, 0, callback));

    public Sequence OnComplete(Action? callback)
    {
        AsTween().OnComplete(callback);
        return this;
    }

    /// <inheritdoc cref="Tween.Stop"/>
    public void Stop() => AsTween().Stop();

    /// <inheritdoc cref="Tween.Complete"/>
    public void Complete() => AsTween().Complete();

    /// <summary>The whole sequence as one tween, to go inside another.</summary>
    public Tween AsTween() => timeline is null ? default : new Tween(timeline);
}
