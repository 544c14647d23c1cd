namespace Engine.Tweening;

/// <summary>Plays other timelines, each from its own moment.</summary>
internal sealed class SequenceTimeline(IDestroyable? owner) : Timeline(owner)
{
    // Sorted by start; those that start together stay in the order they were added.
    private readonly List<Entry> entries = [];
    private float length;
    private float reached;

    public float Length => length;

    /// <summary>Where the last chained timeline starts, and so where grouped ones do.</summary>
    public float GroupStart { get; set; }

    public override bool IsOrphaned =>
        base.IsOrphaned || entries.Exists(static entry => entry.Timeline is { IsFinished: false, IsOrphaned: true });

    protected override float CycleDuration => length;

    public void Insert(float start, Timeline timeline)
    {
        if (timeline.Cycles < 0)
        {
            throw new EngineException("An endless tween cannot be part of a sequence");
        }

        var entry = new Entry(start, start + timeline.TotalDuration, timeline);
        timeline.Parent = this;
        entries.Insert(entries.FindLastIndex(other => other.Start <= start) + 1, entry);
        length = MathF.Max(length, entry.End);
    }

    public override bool ActsOn(IDestroyable target) =>
        base.ActsOn(target) || entries.Exists(entry => entry.Timeline.ActsOn(target));

    /// <summary>A sequence that the target owns ends whole; otherwise only its parts that act on the target do.</summary>
    public override void Cut(IDestroyable target)
    {
        base.Cut(target);
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i].Timeline.Cut(target);
        }
    }

    public override void Kill()
    {
        base.Kill();
        entries.ForEach(static entry => entry.Timeline.Kill());
    }

    public override void Rewind()
    {
        base.Rewind();
        BeginNextCycle();
    }

    protected override void BeginNextCycle()
    {
        reached = 0;
        entries.ForEach(static entry => entry.Timeline.Rewind());
    }

    // Stops at every start and end on the way, so that a long frame does all that short ones would, in the same order.
    protected override void Sample(float time, int cycle)
    {
        PlayTo(reached);
        while (reached < time && !IsFinished)
        {
            PlayTo(reached = MathF.Min(time, NextMoment()));
        }
    }

    private void PlayTo(float time)
    {
        for (var i = 0; i < entries.Count && entries[i].Start <= time; i++)
        {
            var (start, end, timeline) = entries[i];
            if (!timeline.IsFinished && IsOrphaned)
            {
                Stop();
            }

            timeline.AdvanceTo(time >= end ? float.PositiveInfinity : time - start);
        }
    }

    private float NextMoment()
    {
        var next = length;
        foreach (var (start, end, _) in entries)
        {
            next = MathF.Min(next, start > reached ? start : end > reached ? end : next);
        }

        return next;
    }

    private readonly record struct Entry(float Start, float End, Timeline Timeline);
}
