/*
 * Collects events, ad revenue and purchases in three queues and hands each item to the working
 * providers in turn. Init starts the providers; IsInitialized must then be polled, since it alone
 * sets the flag that lets the Handle methods empty the queues and the session calls go through.
 * Items may be tracked before Init and wait in their queue. A provider that throws from Initialize
 * is left out, so it cannot block the rest.
 */
using OutsideServices;
using QuarvoSdk.Ads;
using QuarvoSdk.Core;
using QuarvoSdk.Settings;

namespace QuarvoSdk.Analytics;

/// <summary>The SDK's analytics facade. It queues what it is given until every provider is ready.</summary>
public sealed partial class QuarvoAnalytics
{
    /// <summary>
    /// Built on first use, which is also when Outside.Current is read, so the outside services must
    /// be in place by then.
    /// </summary>
    private static readonly PerRun<QuarvoAnalytics> instance = new(() => new QuarvoAnalytics(Outside.Current));

    private readonly Queue<EventModel> eventQueue = new();
    private readonly Queue<AdRevenueEventModel> adRevenueEventQueue = new();
    private readonly Queue<PurchaseMetadata> purchaseQueue = new();
    /// <summary>
    /// Stays complete: GetAnalyticsProvider also finds a provider that failed to start.
    /// </summary>
    private readonly IQuarvoAnalyticsService[] analyticsServices;

    /// <summary>All of them but those that threw while starting, which are neither waited for nor sent to.</summary>
    private readonly List<IQuarvoAnalyticsService> workingServices;

    /// <summary>
    /// Set only in IsInitialized, and read by Pump, PauseSession and ResumeSession, which do
    /// nothing while it is false.
    /// </summary>
    private bool initialized;

    /// <summary>
    /// The order of the providers is the order in which they are started and receive each item.
    /// </summary>
    public QuarvoAnalytics(params IQuarvoAnalyticsService[] providers)
    {
        analyticsServices = providers;
        workingServices = [.. providers];
        // Subscribing here rather than in Init means that impressions shown before the start are
        // queued too.
        AdsManager.Instance.OnRewardShownEvent += HandleImpression;
        AdsManager.Instance.OnInterstitialShownEvent += HandleImpression;
    }

    private QuarvoAnalytics(Outside outside)
        : this(
            new FirebaseAnalyticsProvider(outside.EventAnalytics),
            new AppmetricaAnalyticsProvider(outside.ReportAnalytics),
            new FacebookProvider(outside.SocialPlatform),
            new AdjustProvider(outside.Attribution, outside.ReportAnalytics))
    {
    }

    public static QuarvoAnalytics Instance => instance.Value;

    /// <summary>Starts every provider.</summary>
    public void Init(QuarvoSdkSettings settings)
    {
        // Loops over the array, not workingServices, because Start may remove a provider from that
        // list, and changing a list during its own foreach throws.
        foreach (var provider in analyticsServices)
        {
            Start(provider, settings);
        }
    }

    /// <summary>Every provider is ready. Once true, it stays so.</summary>
    public bool IsInitialized()
    {
        // The flag comes first, so the providers are no longer asked once all were ready.
        // TrueForAll is true for an empty list: if every provider threw, the queues are still
        // emptied, to nobody.
        initialized = initialized || workingServices.TrueForAll(static provider => provider.isInitialized());
        return initialized;
    }

    /// <summary>The provider of exactly that type, if there is one.</summary>
    public T? GetAnalyticsProvider<T>()
        where T : class, IQuarvoAnalyticsService =>
        (T?)Array.Find(analyticsServices, static provider => provider.GetType() == typeof(T));

    /// <summary>Queues an event. The table is kept by reference.</summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object?> values)
    {
        // Stamped when queued, not when sent, so the durations in later events measure play and
        // not the wait for providers.
        EventsTimeManager.Instance.TrackEvent(eventName);
        eventQueue.Enqueue(new EventModel(eventName, values));
    }

    public void TrackAdRevenue(double value, string currency, QuarvoAdFormat adFormat, string adSource) =>
        adRevenueEventQueue.Enqueue(new AdRevenueEventModel(value, currency, adFormat, adSource));

    public void TrackPurchase(PurchaseMetadata purchase) => purchaseQueue.Enqueue(purchase);

    public void HandleEvents() => Pump(
        eventQueue,
        "event",
        static (provider, item) => provider.TrackEvent(item.EventName, item.Values),
        static item => $"event {item.EventName}");

    /// <summary>
    /// Without a describe function, the log line names only the kind of item.
    /// </summary>
    public void HandleAdRevenueEvents() => Pump(
        adRevenueEventQueue,
        "ad revenue event",
        static (provider, item) => provider.TrackAdRevenue(item.Value, item.Currency, item.AdFormat, item.AdSource));

    public void HandlePurchases() =>
        Pump(purchaseQueue, "purchase", static (provider, item) => provider.TrackPurchase(item));

    public void PauseSession()
    {
        // A pause or resume before the providers are ready is dropped, not queued.
        if (initialized)
        {
            workingServices.ForEach(static provider => provider.PauseSession());
        }
    }

    public void ResumeSession()
    {
        if (initialized)
        {
            workingServices.ForEach(static provider => provider.ResumeSession());
        }
    }

    private void Start(IQuarvoAnalyticsService provider, QuarvoSdkSettings settings)
    {
        var name = provider.GetType().FullName;
        try
        {
            // The callback can run before Initialize returns, as with AdjustProvider, or later on
            // another thread, as with FirebaseAnalyticsProvider. The consent is therefore sent
            // from inside it, when the provider says it has started.
            provider.Initialize(settings, () =>
            {
                Log.Info($"{name} is finished");
                provider.SetConsent(settings);
            });
        }
        catch (Exception exception)
        {
            Log.Error($"[Quarvo SDK] {name} failed to start. Exception: {exception.Message}");
            // Otherwise IsInitialized could wait forever for a provider that never reports.
            workingServices.Remove(provider);
        }
    }

    /// <summary>Empties a queue into the providers. An item that fails is lost, and the rest wait a frame.</summary>
    private void Pump<T>(
        Queue<T> queue,
        string kind,
        Action<IQuarvoAnalyticsService, T> send,
        Func<T, string>? describe = null)
    {
        try
        {
            // The flag is tested before TryDequeue, so nothing is taken from the queue until it
            // can be sent.
            while (initialized && queue.TryDequeue(out var item))
            {
                Log.Info($"[Quarvo] Sending {describe?.Invoke(item) ?? kind} to analytics...");
                // An exception from send leaves both loops: providers earlier in the list already
                // have the item, later ones do not get it. A provider that should not affect the
                // others has to catch its own errors.
                foreach (var provider in workingServices)
                {
                    send(provider, item);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Error($"[Quarvo] Error on sending {kind} to analytics...");
            Log.Error($"[Quarvo] {exception.Message}");
        }
    }

    /// <summary>
    /// Carries the name and values together, so that one queue entry is one whole event.
    /// </summary>
    private sealed record EventModel(string EventName, IReadOnlyDictionary<string, object?> Values);

    private sealed record AdRevenueEventModel(double Value, string Currency, QuarvoAdFormat AdFormat, string AdSource);
}
