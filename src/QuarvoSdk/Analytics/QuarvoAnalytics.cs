using QuarvoSdk.Core;

namespace QuarvoSdk.Analytics;

/// <summary>The SDK's analytics facade. It queues what it is given until every provider is ready.</summary>
public sealed partial class QuarvoAnalytics
{
    private static readonly PerRun<QuarvoAnalytics> Singleton = new(() => new QuarvoAnalytics());

    private readonly Queue<EventModel> eventQueue = new();

    public static QuarvoAnalytics Instance => Singleton.Value;

    /// <summary>Queues an event. The table is kept by reference.</summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> values)
    {
        EventsTimeManager.Instance.TrackEvent(eventName);
        eventQueue.Enqueue(new EventModel(eventName, values));
    }

    private sealed record EventModel(string EventName, IReadOnlyDictionary<string, object?> Values);
}
