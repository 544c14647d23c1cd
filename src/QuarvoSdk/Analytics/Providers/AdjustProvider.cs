/*
 * Passes events, purchases and consent to the attribution service, and hands the attribution it
 * learns to a second service. Initialize reads the event tokens, starts the service and calls
 * back, all before it returns. Two flags record the result: initialized ends the facade's wait
 * whether or not the start worked, while internalInitialized opens the way for sending. Until the
 * latter is set, the other operations return without doing anything.
 */
using OutsideServices;
using QuarvoSdk.Settings;

namespace QuarvoSdk.Analytics;

/// <summary>Sends the events that have a token to the attribution service, with purchases and consent.</summary>
/// <param name="attributionListener">Is told when the service learns where the player came from.</param>
public sealed class AdjustProvider(IAttribution service, IReportAnalytics attributionListener) : IQuarvoAnalyticsService
{
    private const string ConsentPartner = "google_dma";

    /// <summary>
    /// Maps an event name to the service's token for it; an event without an entry is not sent.
    /// </summary>
    private Dictionary<string, string> eventsTokens = [];
    private bool initialized;
    private bool internalInitialized;

    public void Initialize(QuarvoSdkSettings settings, Action? onEnd)
    {
        try
        {
            eventsTokens = SettingsJson.Parse<Dictionary<string, string>>(
                settings.RequireAdjustSettings().androidEventTokensJson,
                nameof(QuarvoAdjustSettings.androidEventTokensJson));
            InitAdjust(settings);
            // Must come before onEnd: the facade's callback calls SetConsent, which returns at
            // once while this flag is false, and the consent would be lost.
            internalInitialized = true;
            onEnd?.Invoke();
            Log.Info("[Quarvo SDK] Adjust is initialized");
        }
        catch (Exception exception)
        {
            Log.Error($"[Quarvo SDK] Adjust is NOT initialized. Exception: {exception.Message}");
            Log.Error($"[Quarvo SDK] Stack: {exception.StackTrace}");
        }

        // Also reached after a caught exception, so a failed start does not keep the facade from
        // sending to the other providers.
        initialized = true;
    }

    public bool isInitialized() => initialized;

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> values)
    {
        if (!internalInitialized)
        {
            return;
        }

        // A missing name and a null token both give null here, and the event is skipped with a
        // warning.
        if (eventsTokens.GetValueOrDefault(eventName) is not { } token)
        {
            Log.Warning($"[Quarvo] Cannot get token for {eventName} event. Adjust");
            return;
        }

        try
        {
            service.TrackEvent(token);
        }
        catch (Exception)
        {
            Log.Error($"[Quarvo] Cannot send event {eventName} to Adjust");
        }
    }

    public void TrackPurchase(PurchaseMetadata purchase)
    {
        if (!internalInitialized)
        {
            return;
        }

        if (eventsTokens.GetValueOrDefault("purchase") is not { } token)
        {
            Log.Error("[Quarvo] Cannot get token for purchase event. Adjust");
            return;
        }

        // The identifier depends on the store: an ANDROID purchase is reported by its OrderId, any
        // other by its TransactionId.
        var transactionId = purchase.Platform == PurchasePlatform.ANDROID ? purchase.OrderId : purchase.TransactionId;
        service.TrackEvent(token, new AttributedPurchase(purchase.UnitPrice, purchase.CurrencyCode, transactionId));
    }

    public void SetConsent(QuarvoSdkSettings settings)
    {
        if (!internalInitialized)
        {
            return;
        }

        (string Key, bool IsGiven)[] consents =
        [
            ("eea", settings.Eeu),
            ("ad_personalization", settings.GetAdPersonalizationConsent()),
            ("ad_user_data", settings.GetAdUserDataConsent()),
        ];
        // Each consent becomes one option with "1" or "0" as text: if settings.Eeu is true, the
        // first is google_dma, eea, "1".
        var options = consents.Select(one => new PartnerOption(ConsentPartner, one.Key, one.IsGiven ? "1" : "0"));
        service.TrackPartnerSharing(new PartnerSharing(IsEnabled: null, [.. options]));
        foreach (var (key, isGiven) in consents)
        {
            Log.Info($"[Quarvo SDK] Adjust trackThirdPartySharing {key} = {isGiven}");
        }
    }

    public void PauseSession()
    {
        if (internalInitialized)
        {
            service.Pause();
        }
    }

    public void ResumeSession()
    {
        if (internalInitialized)
        {
            service.Resume();
        }
    }

    private void InitAdjust(QuarvoSdkSettings settings)
    {
        Log.Info("[Quarvo SDK] Adjust: AdjustConfig");
        // The settings and the user id are read inside Initialize's try, so an exception from
        // either is logged there and leaves internalInitialized false.
        var own = settings.RequireAdjustSettings();
        var config = new AttributionConfig(own.androidAppToken, own.environment, allowSuppressLogLevel: true)
        {
            LogLevel = AttributionLogLevel.Suppress,
            PreinstallTracking = true,
            ExternalDeviceId = settings.RequireUserId(),
            AttributionChanged = OnAttributionChanged,
        };
        Log.Info("[Quarvo SDK] Adjust: InitSdk");
        service.Start(config);
    }

    /// <summary>
    /// Called by the service once it has attribution data, which may be after Initialize has
    /// returned.
    /// </summary>
    private void OnAttributionChanged(AttributionData data)
    {
        Log.Info($"[Quarvo] Attribution: network={data.Network} campaign={data.Campaign} creative={data.Creative}");
        attributionListener.ReportExternalAttribution(data);
    }
}
