using System.Runtime.InteropServices;

namespace QuarvoSdk.Core;

/// <summary>Knows how much game time has passed since each event was last queued.</summary>
public sealed class EventsTimeManager
{
    private const float Never = -1;

    private static readonly PerRun<EventsTimeManager> Singleton = new(() => new EventsTimeManager());

    private readonly Dictionary<string, float> timeSinceEvent = [];

    public static EventsTimeManager Instance => Singleton.Value;

    public void TrackEvent(string eventName) => timeSinceEvent[eventName] = 0;

    /// <summary>Ages every event by one frame.</summary>
    public void Measure()
    {
        foreach (var (eventName, _) in timeSinceEvent)
        {
            CollectionsMarshal.GetValueRefOrNullRef(timeSinceEvent, eventName) += Time.Delta;
        }
    }

    /// <summary>In seconds; -1 for an event that was never queued.</summary>
    public float GetTimeSinceLastEvent(string eventName) => timeSinceEvent.GetValueOrDefault(eventName, Never);
}
