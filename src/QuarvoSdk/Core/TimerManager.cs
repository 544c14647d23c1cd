/*
 * Keeps a countdown per event for the core to poll: Measure takes the frame's time off each,
 * CheckEvent tells when one has reached zero, and it stays due until ResetTimer starts the next
 * period.
 */
using QuarvoSdk.Analytics;

namespace QuarvoSdk.Core;

/// <summary>Counts down, in game time, to the events that are sent at intervals.</summary>
public sealed class TimerManager
{
    private static readonly PerRun<TimerManager> instance = new(() => new TimerManager());

    private readonly Dictionary<string, EventTime> eventsTimers = new()
    {
        [QuarvoEvents.TechCheck] = new EventTime(QuarvoEventsTimers.TechCheck),
    };

    public static TimerManager Instance => instance.Value;

    public void Measure()
    {
        foreach (var (_, eventTime) in eventsTimers)
        {
            eventTime.CurrentTime -= Time.Delta;
        }
    }

    /// <summary>The event is due.</summary>
    public bool CheckEvent(string eventName) => eventsTimers[eventName].CurrentTime <= 0;

    /// <summary>
    /// Drops any overshoot: a 10 second period that stands at -0.02 goes back to 10, not to 9.98.
    /// </summary>
    public void ResetTimer(string eventName) => eventsTimers[eventName].CurrentTime = eventsTimers[eventName].TotalTime;

    private sealed class EventTime(float period)
    {
        public float CurrentTime { get; set; } = period;

        public float TotalTime { get; } = period;
    }
}
