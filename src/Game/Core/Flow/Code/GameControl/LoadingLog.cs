namespace OurCode;

/// <summary>The start-up's log lines, each with the time since the application started.</summary>
public static class LoadingLog
{
    public static void Mark(string message) => Log.Info($"[Loading] {message} Time mark (sec): {Time.RealSinceStart}");
}
