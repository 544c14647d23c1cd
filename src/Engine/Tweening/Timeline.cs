namespace Engine.Tweening;

/// <summary>Something that plays over time, behind a <see cref="Tween"/> or <see cref="Sequence"/> handle.</summary>
internal abstract class Timeline
{
    private static readonly PerRun<List<Timeline>> Playing = new(() => []);

    private readonly IDestroyable? owner;
    private float elapsed;
    private int cycle;
    private bool isCut;

    protected Timeline(IDestroyable? owner)
    {
        this.owner = owner;
        Playing.Value.Add(this);
    }

    public static List<Timeline> All => Playing.Value;

    public bool IsAlive => !IsFinished && !Root.IsOrphaned;

    public float Delay { get; set; }

    /// <summary>Negative for no end.</summary>
    public int Cycles { get; set; } = 1;

    public CycleMode CycleMode { get; set; }

    public Action? Completed { get; set; }

    /// <summary>The sequence that plays this timeline, if one does.</summary>
    public Timeline? Parent { get; set; }

    public float TotalDuration => Cycles < 0 ? float.PositiveInfinity : Delay + (CycleDuration * Cycles);

    public bool IsFinished { get; protected set; }

    /// <summary>Something that it is still to act on has been destroyed.</summary>
    public virtual bool IsOrphaned => owner is { IsDestroyed: true };

    protected abstract float CycleDuration { get; }

    private Timeline Root => Parent?.Root ?? this;

    public static void AdvanceAll(float seconds)
    {
        App.Activity = "a tween's callback";
        var playing = Playing.Value;

        // Those that callbacks make begin in the next frame.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i] is { Parent: null } timeline)
            {
                timeline.AdvanceTo(timeline.elapsed + seconds);
            }
        }

        playing.RemoveAll(static timeline => timeline.Parent is not null || timeline.IsFinished);
    }

    public virtual bool ActsOn(IDestroyable target) => target.Equals(owner);

    /// <summary>Ends it for good if it acts on the target, without touching the sequence that plays it.</summary>
    public virtual void Cut(IDestroyable target)
    {
        if (target.Equals(owner))
        {
            isCut = true;
            Kill();
        }
    }

    public void Stop() => Root.Kill();

    public void Complete()
    {
        if (float.IsFinite(Root.TotalDuration))
        {
            Root.AdvanceTo(float.PositiveInfinity);
        }

        Stop();
    }

    public virtual void Kill() => IsFinished = true;

    /// <summary>Makes it ready to play again, in the next cycle of its sequence.</summary>
    public virtual void Rewind() => (IsFinished, elapsed, cycle) = (isCut, 0, 0);

    public void AdvanceTo(float time)
    {
        if (Parent is null && IsOrphaned)
        {
            Kill();
        }

        elapsed = time;
        while (!IsFinished && time >= Delay)
        {
            var inCycle = time - Delay - (cycle * CycleDuration);
            var isCycleOver = inCycle >= CycleDuration;
            Sample(isCycleOver ? CycleDuration : inCycle, cycle);
            if (!isCycleOver || IsFinished)
            {
                return;
            }

            cycle++;
            if (Cycles < 0 ? CycleDuration <= 0 : cycle >= Cycles)
            {
                IsFinished = true;
                Completed?.Invoke();
                return;
            }

            BeginNextCycle();
        }
    }

    protected abstract void Sample(float time, int cycle);

    protected virtual void BeginNextCycle() { }
}
