namespace Engine.Tweening;

/// <summary>
/// A handle to a running tween; a default or stale one is harmless. A tween plays in game time from the moment it is
/// made, reads its start value when it begins, and ends silently when its target is destroyed.
/// </summary>
public readonly partial struct Tween
{
    public const int Endless = -1;

    internal Tween(Timeline timeline) => Timeline = timeline;

    /// <summary>How many tweens and sequences are playing.</summary>
    public static int Count => Timeline.All.Count;

    public bool IsAlive => Timeline is { IsAlive: true };

    internal Timeline? Timeline { get; }

    /// <summary>Reserves room for that many tweens at a time.</summary>
    public static void SetCapacity(int capacity) => Timeline.All.EnsureCapacity(capacity);

    /// <summary>Stops every tween and sequence that acts on the target or is owned by it.</summary>
    public static void StopAll(IDestroyable target) =>
        Timeline.All.FindAll(timeline => timeline.ActsOn(target)).ForEach(timeline => timeline.Stop());

    /// <summary>
    /// Stops every tween that acts on the target and every sequence that it owns. A sequence that merely holds such a
    /// tween plays on without it, keeping its other tweens and its callbacks.
    /// </summary>
    public static void StopActingOn(IDestroyable target)
    {
        foreach (var timeline in Timeline.All)
        {
            timeline.Cut(target);
        }
    }

    /// <summary>Waits, then calls back, unless the owner has been destroyed.</summary>
    public static Tween Delay(IDestroyable? owner, float duration, Action? callback = null) =>
        new(new DelayTimeline(owner, duration) { Completed = callback });

    /// <summary>Eases any value from what it is when the tween begins.</summary>
    public static Tween To<T>(
        IDestroyable target,
        Func<T> read,
        Action<T> write,
        Func<T, T, float, T> lerp,
        T end,
        float duration,
        Ease ease) => new(new ValueTimeline<T>(target, duration, ease, read, write, lerp, end));

    public static Tween To(Channel channel, float end, float duration, Ease ease = Ease.OutQuad) =>
        To(channel.Target, channel.Read, channel.Write, float.Lerp, end, duration, ease);

    public static Tween To(Channel channel, TweenSettings settings) =>
        Number(channel.Target, settings.StartValue, settings.EndValue, settings.Duration, channel.Write, settings.Ease)
            .After(settings.StartDelay)
            .Repeat(settings.Cycles, settings.CycleMode);

    /// <summary>Eases a number between two given values.</summary>
    public static Tween Number(
        IDestroyable target, float start, float end, float duration, Action<float> write, Ease ease = Ease.OutQuad) =>
        To(target, () => start, write, float.Lerp, end, duration, ease);

    /// <summary>Begins that much later.</summary>
    public Tween After(float delay)
    {
        Timeline?.Delay = delay;
        return this;
    }

    /// <summary>Plays a number of cycles, or <see cref="Endless"/>.</summary>
    public Tween Repeat(int cycles, CycleMode mode = CycleMode.Restart)
    {
        Timeline?.Cycles = cycles;
        Timeline?.CycleMode = mode;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        Timeline?.Completed += callback;
        return this;
    }

    /// <summary>Ends it where it is, without its callbacks.</summary>
    public void Stop()
    {
        if (IsAlive)
        {
            Timeline!.Stop();
        }
    }

    /// <summary>Jumps to its end and runs its callbacks; an endless one just stops.</summary>
    public void Complete()
    {
        if (IsAlive)
        {
            Timeline!.Complete();
        }
    }
}
