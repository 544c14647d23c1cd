namespace OurCode;

/// <summary>An analytics service that reports nothing.</summary>
public sealed class TestAnalyticsService : IAnalyticsService
{
    public void Init() { }

    public void TrackEvent(string eventName) { }

    public void TrackEvent(string eventName, Dictionary<string, object?> parameters) { }
}
