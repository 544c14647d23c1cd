using QuarvoSdk.Settings;

namespace QuarvoSdk.Analytics;

/// <summary>The provider for an engine that collects its analytics by itself, and so has nothing to be sent.</summary>
public sealed class EngineAnalyticsProvider : IQuarvoAnalyticsService
{
    private bool initialized;

    public void Initialize(QuarvoSdkSettings settings, Action? onEnd)
    {
        try
        {
            onEnd?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"[Quarvo SDK] Engine analytics is NOT initialized. Exception: {exception}");
        }

        initialized = true;
    }

    public bool isInitialized() => initialized;
}
