/*
 * Turns events into typed parameters for the event analytics service. Initialize starts an
 * asynchronous dependency check and returns without waiting for it; when the check ends, the
 * callback runs and initialized is set. A failed check is logged but still ends the wait, so the
 * other providers are not held up.
 */
using OutsideServices;
using QuarvoSdk.Settings;

namespace QuarvoSdk.Analytics;

/// <summary>Sends each event with one typed parameter for each of its values.</summary>
public sealed class FirebaseAnalyticsProvider(IEventAnalytics service) : IQuarvoAnalyticsService
{
    // Set on whichever thread the dependency check ends on.
    private volatile bool initialized;

    public void Initialize(QuarvoSdkSettings settings, Action? onEnd) => _ = InitializeAsync(onEnd);

    public bool isInitialized() => initialized;

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> values)
    {
        try
        {
            // ToParameter gives null for a value it could not convert, and OfType drops the nulls,
            // so one bad value does not cost the whole event.
            service.LogEvent(eventName, [.. values.Select(ToParameter).OfType<EventParameter>()]);
        }
        catch (Exception exception)
        {
            Log.Error($"[Quarvo] Cannot send event {eventName} to Firebase. Exception: {exception.Message}");
        }
    }

    private static EventParameter? ToParameter(KeyValuePair<string, object?> entry)
    {
        try
        {
            // Only double, long and int stay numbers. Anything else becomes culture-independent
            // text: the float 1.5 is sent as "1.5" even where the decimal sign is a comma, and
            // null as an empty text.
            return entry.Value switch
            {
                double number => new EventParameter(entry.Key, number),
                long integer => new EventParameter(entry.Key, integer),
                int integer => new EventParameter(entry.Key, integer),
                var other => new EventParameter(entry.Key, FormattableString.Invariant($"{other}")),
            };
        }
        catch (Exception exception)
        {
            Log.Error($"[Quarvo] Cannot add parameter {entry.Key} to Firebase. Exception: {exception.Message}");
            return null;
        }
    }

    private async Task InitializeAsync(Action? onEnd)
    {
        if (await FindDependencyProblemAsync().ConfigureAwait(false) is { } problem)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {problem}");
        }

        onEnd?.Invoke();
        initialized = true;
    }

    /// <summary>
    /// Gives null when the dependencies are available, otherwise a description of the problem. An
    /// exception becomes its message, so the caller has a single failure path.
    /// </summary>
    private async Task<string?> FindDependencyProblemAsync()
    {
        try
        {
            var status = await service.CheckAndFixDependenciesAsync().ConfigureAwait(false);
            return status == DependencyStatus.Available ? null : status.ToString();
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }
}
