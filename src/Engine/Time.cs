namespace Engine;

/// <summary>The frame clock, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A stall longer than this does not make the game jump further ahead.</summary>
    private const float LongestFrame = 1f / 3f;

    /// <summary>How much game time this frame stands for.</summary>
    public static float Delta { get; private set; }

    /// <summary>How much real time this frame stands for.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the application started.</summary>
    public static double Elapsed { get; private set; }

    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    public static float RealSinceStart => (float)App.Host.RealTime;

    public static DateTime UtcNow => App.Host.UtcNow;

    internal static void Reset() => (Delta, UnscaledDelta, Elapsed, Scale, FrameCount) = (0, 0, 0, 1, 0);

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = realSeconds;
        Delta = Math.Min(realSeconds, LongestFrame) * Scale;
        Elapsed += Delta;
    }
}
