using QuarvoSdk.Ads;
using QuarvoSdk.Settings;

namespace QuarvoSdk.Analytics;

/// <summary>Speaks to one outside service. A provider leaves out the operations that it has no use for.</summary>
public interface IQuarvoAnalyticsService
{
    /// <param name="onEnd">Called when the service has started: possibly later, and on any thread.</param>
    void Initialize(QuarvoSdkSettings settings, Action? onEnd);

    /// <summary>There is no more reason to wait for the service: it has started, or will not.</summary>
    bool isInitialized();

    void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> values) { }

    void TrackPurchase(PurchaseMetadata purchase) { }

    void TrackAdRevenue(double value, string currency, QuarvoAdFormat adFormat, string adSource) { }

    void SetConsent(QuarvoSdkSettings settings) { }

    void PauseSession() { }

    void ResumeSession() { }
}
