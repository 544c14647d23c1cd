namespace OurCode;

/// <summary>Takes the game's analytics events.</summary>
public interface IAnalyticsService
{
    void TrackEvent(string eventName);

    void TrackEvent(string eventName, Dictionary<string, object?> parameters);
}
