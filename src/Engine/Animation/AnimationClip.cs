namespace Engine.Animation;

/// <summary>One state of an animator: curves that drive channels, and named events on the way.</summary>
public sealed class AnimationClip(string name, float length)
{
    public string Name => name;

    public float Length => length;

    public bool IsLooping { get; init; }

    /// <summary>The animator's float parameter that shifts this clip, as a fraction of its length.</summary>
    public string? OffsetParameter { get; init; }

    internal List<(Channel Channel, Curve Curve)> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    public AnimationClip Animate(Channel channel, Curve curve)
    {
        Tracks.Add((channel, curve));
        return this;
    }

    /// <summary>Tells each <see cref="IAnimationEventListener"/> on the animator's object at that time.</summary>
    public AnimationClip Raise(string eventName, float at)
    {
        Events.Add((at, eventName));
        return this;
    }
}

/// <summary>Hears the events of the clips that play on its object.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEventTrigger(string eventName);
}
