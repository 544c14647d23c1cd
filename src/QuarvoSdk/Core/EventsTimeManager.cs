namespace QuarvoSdk.Core;

/// <summary>Knows how much game time has passed since each event was last queued.</summary>
public sealed class EventsTimeManager
{
    private const float Never = -1;

    private static readonly PerRun<EventsTimeManager> instance = new(() => new EventsTimeManager());

    private readonly Dictionary<string, float> timeSinceEvent = [];

    // Holds the map's keys while the map is changed.
    private readonly List<string> keys = [];

    public static EventsTimeManager Instance => instance.Value;

    public void TrackEvent(string eventName) => timeSinceEvent[eventName] = 0;

    /// <summary>Ages every event by one frame.</summary>
    public void Measure()
    {
        keys.Clear();
        keys.AddRange(timeSinceEvent.Keys);
        foreach (var eventName in keys)
        {
            timeSinceEvent[eventName] += Time.Delta;
        }
    }

    /// <summary>In seconds; -1 for an event that was never queued.</summary>
    public float GetTimeSinceLastEvent(string eventName) => timeSinceEvent.GetValueOrDefault(eventName, Never);
}
