namespace Engine.Routines;

/// <summary>What a routine yields: the reason it is not to be resumed yet.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal double UntilTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    public static Wait Frames(int count)
    {
        var dueFrame = Time.FrameCount + count;
        return Until(() => Time.FrameCount >= dueFrame);
    }

    /// <summary>For that much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { UntilTime = Time.Elapsed + seconds };

    /// <summary>Until the condition holds. One that holds already costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Starts another routine at once and goes on when it has ended.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new() { Inner = routine };
}
