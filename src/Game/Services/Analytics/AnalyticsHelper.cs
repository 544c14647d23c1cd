namespace OurCode;

/// <summary>Sends an event from code that has no injected <see cref="GameAnalyticsService"/>.</summary>
public static class AnalyticsHelper
{
    public static void SendEvent(string? eventName) => Shared<GameAnalyticsService>.Get().TrackEvent(eventName ?? "");

    public static void SendEvent(string? eventName, Dictionary<string, object?> parameters) =>
        Shared<GameAnalyticsService>.Get().TrackEvent(eventName ?? "", parameters);
}
