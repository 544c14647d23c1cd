namespace Engine.Animation;

/// <summary>Curves that drive channels, and named events on the way. Each clip of an animator is one of its states.</summary>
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

    /// <summary>Tells every <see cref="IAnimationEventListener"/> on the animator's object when the time is passed.</summary>
    public AnimationClip Raise(string eventName, float at)
    {
        Events.Add((at, eventName));
        return this;
    }
}

public interface IAnimationEventListener
{
    void OnAnimationEventTrigger(string eventName);
}
