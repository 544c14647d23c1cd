using System.Runtime.InteropServices;

namespace QuarvoSdk.Core;

/// <summary>Knows how much game time has passed since each event was last queued.</summary>
public sealed class EventsTimeManager
{
    private const float Never = -1;

    private static readonly PerRun<EventsTimeManager> instance = new(() => new EventsTimeManager());

    // The ages sit side by side, so that ageing them in every frame looks no name up.
    private readonly Dictionary<string, int> places = [];
    private readonly List<float> ages = [];

    public static EventsTimeManager Instance => instance.Value;

    public void TrackEvent(string eventName)
    {
        if (places.TryGetValue(eventName, out var place))
        {
            ages[place] = 0;
        }
        else
        {
            places[eventName] = ages.Count;
            ages.Add(0);
        }
    }

    /// <summary>Ages every event by one frame.</summary>
    public void Measure()
    {
        foreach (ref var age in CollectionsMarshal.AsSpan(ages))
        {
            age += Time.Delta;
        }
    }

    /// <summary>In seconds; -1 for an event that was never queued.</summary>
    public float GetTimeSinceLastEvent(string eventName) =>
        places.TryGetValue(eventName, out var place) ? ages[place] : Never;
}
