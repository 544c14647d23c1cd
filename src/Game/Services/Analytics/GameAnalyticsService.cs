/*
 * Forwards events to the shared QuarvoAnalytics instance; the overload without parameters goes
 * through the other one.
 */
using QuarvoSdk.Analytics;

namespace OurCode;

/// <summary>Hands every game event to the publisher SDK's queue.</summary>
public sealed class GameAnalyticsService : Component, IAnalyticsService
{
    /// <summary>
    /// One instance serves all events sent without parameters, so it must stay empty.
    /// </summary>
    private readonly Dictionary<string, object?> EmptyParams = [];

    public void TrackEvent(string eventName) => TrackEvent(eventName, EmptyParams);

    public void TrackEvent(string eventName, Dictionary<string, object?> parameters) =>
        QuarvoAnalytics.Instance.TrackEvent(eventName, parameters);
}
