/*
 * Reports events, ad revenue and purchases to the analytics service, but only once it has raised
 * Activated. Initialize subscribes, activates and starts a time-out. The time-out sets only
 * initialized, which frees the facade from waiting; internalInitialized still needs a real
 * activation, so a late one starts the sending from then on. Reports go through Send, which checks
 * that flag and contains failures.
 */
using System.Text.Json;
using OutsideServices;
using QuarvoSdk.Ads;
using QuarvoSdk.Settings;

namespace QuarvoSdk.Analytics;

/// <summary>Sends each event with its values as one JSON text, and revenue. Until activation it drops them.</summary>
public sealed class AppmetricaAnalyticsProvider(IReportAnalytics service) : IQuarvoAnalyticsService
{
    private const uint sessionTimeoutSec = 120;
    private const bool locationTracking = false;
    private const bool logs = false;
    private const bool handleFirstActivationAsUpdate = false;
    private const bool statisticsSending = true;

    private bool initialized;
    private bool internalInitialized;

    public void Initialize(QuarvoSdkSettings settings, Action? onEnd)
    {
        // Subscribed before Activate, so an activation raised during that call is not missed.
        service.Activated += () =>
        {
            onEnd?.Invoke();
            initialized = internalInitialized = true;
        };
        service.Activate(new ReportAnalyticsConfig(settings.RequireAppmetricaSettings().androidKey)
        {
            UserProfileId = settings.RequireUserId(),
            SessionTimeoutSeconds = sessionTimeoutSec,
            Logs = logs,
            FirstActivationAsUpdate = handleFirstActivationAsUpdate,
            LocationTracking = locationTracking,
            DataSending = statisticsSending,
            CrashReporting = true,
            NativeCrashReporting = true,
        });
        ActivationTimeout.Start("Appmetrica", () => internalInitialized, () => initialized = true);
    }

    public bool isInitialized() => initialized;

    /// <summary>
    /// Serialization runs inside the delegate, so a value that cannot be serialized is caught by
    /// Send, and nothing is serialized before activation.
    /// </summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> values) =>
        Send($"event {eventName}", () => service.ReportEvent(eventName, JsonSerializer.Serialize(values)));

    public void TrackAdRevenue(double value, string currency, QuarvoAdFormat adFormat, string adSource)
    {
        // Every format except Interstitial is reported as Rewarded.
        var adType = adFormat == QuarvoAdFormat.Interstitial ? AdType.Interstitial : AdType.Rewarded;
        Send("ad revenue event", () => service.ReportAdRevenue(new AdRevenue(value, currency, adType, adSource)));
    }

    /// <summary>
    /// The price goes out in millionths of the currency unit: 1.99 becomes 1990000. Convert.ToInt64
    /// rounds to the nearest whole number, where a cast would cut off a floating-point remainder.
    /// It throws on overflow, which Send catches.
    /// </summary>
    public void TrackPurchase(PurchaseMetadata purchase) => Send("purchase", () => service.ReportRevenue(new Revenue(
        Convert.ToInt64(purchase.UnitPrice * 1_000_000),
        purchase.CurrencyCode,
        purchase.DeveloperPayload,
        purchase.ProductId,
        Quantity: 1,
        new Receipt(purchase.TransactionId, purchase.Signature))));

    public void PauseSession() => service.PauseSession();

    public void ResumeSession() => service.ResumeSession();

    private void Send(string what, Action report)
    {
        if (!internalInitialized)
        {
            return;
        }

        // An exception that left this method would end the facade's loop over providers, and those
        // after this one would miss the item.
        try
        {
            report();
        }
        catch (Exception)
        {
            Log.Error($"[Quarvo] Cannot send {what} to Appmetrica");
        }
    }
}
