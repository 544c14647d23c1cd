/*
 * Passes load and show requests to one ad service and turns that service's events into its own.
 * Initialize picks the service, starts it and subscribes to it; the service's completion callback
 * then opens the gate for requests. Once an ad is shown or closed, the next of its format is
 * requested, and a failed load is reported and tried again after a delay. The retry counters, last
 * placements and reward callback are shared between the requests and the event handlers.
 */
using System.Text.Json;
using QuarvoSdk.Analytics;
using QuarvoSdk.Settings;

namespace QuarvoSdk.Ads;

/// <summary>
/// Stands between a game and its ad network: keeps an ad of each format loaded, retries with a growing delay, and
/// reports to analytics. Until the network has started it ignores every request.
/// </summary>
public sealed class AdsManager
{
    /// <summary>
    /// Limits the exponent and not the seconds: the longest delay is 1 &lt;&lt; 8, or 256 seconds.
    /// </summary>
    private const int LongestBackOff = 8;

    private static readonly PerRun<AdsManager> instance = new(() => new AdsManager());

    private IAdsService? adsService;
    /// <summary>
    /// Belongs to the latest accepted ShowReward, which replaces it even with null.
    /// </summary>
    private Action? RewardAction;
    private string? lastRewardPlacement;
    private string? lastInterstitialPlacement;
    private string? lastBannerPlacement;
    private bool isInitialized;
    /// <summary>
    /// Counts failed loads in a row; a successful load sets it back to zero.
    /// </summary>
    private int rewardRetryAttempt;
    private int interRetryAttempt;

    public event Action<ImpressionData>? OnRewardShownEvent;

    public event Action<ImpressionData>? OnInterstitialShownEvent;

    public event Action? OnInterstitialHidden;

    /// <summary>Never raised: listen to <see cref="OnRewardLoadedEvent"/>.</summary>
    public event Action? OnRewardAvailable { add { } remove { } }

    public event Action? OnRewardReceived;

    public event Action? OnRewardHidden;

    public event Action? OnInterstitialLoadedEvent;

    public event Action? OnRewardLoadedEvent;

    public event Action<AdsFailInfo>? OnInterstitialLoadFailedEvent;

    public event Action<AdsFailInfo>? OnRewardLoadFailedEvent;

    public event Action<AdsFailInfo>? OnInterstitialDisplayFailedEvent;

    public event Action<AdsFailInfo>? OnRewardDisplayFailedEvent;

    public static AdsManager Instance => instance.Value;

    /// <summary>Keeps the delays between retries.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>
    /// Needs only that Initialize was called, whereas ReadyService also waits for the network to
    /// have started.
    /// </summary>
    private IAdsService Service => adsService ?? throw new InvalidOperationException("Ads are not initialized.");

    private IAdsService? ReadyService => isInitialized ? adsService : null;

    /// <param name="service">The ad network; with none, one that shows nothing.</param>
    public void Initialize(QuarvoSdkSettings settings, Action onInitialized, IAdsService? service = null)
    {
        adsService = service ?? new DummyAdsManager();
        adsService.Initialize(settings, () =>
        {
            // Set first, so that onInitialized can already request ads.
            isInitialized = true;
            onInitialized();
        });
        Subscribe(adsService);
    }

    /// <summary>
    /// Throws before Initialize, unlike the load and show requests, which do nothing then.
    /// </summary>
    public bool IsInterstitialLoaded() => Service.HasInterstitial();

    public bool IsRewardedLoaded() => Service.HasReward();

    public void LoadIntestitial() => ReadyService?.LoadInterstitial();

    public void LoadReward() => ReadyService?.LoadReward();

    public void ShowInterstitial(string placement)
    {
        if (isInitialized)
        {
            // Stored before the ad is shown, so that a handler which runs during the call finds
            // the new placement in GetLastPlacement.
            lastInterstitialPlacement = placement;
            Service.ShowInterstitial(placement);
        }
    }

    public void ShowReward(string placement, Action? onReward)
    {
        // An ignored request leaves the previous placement and callback in place, and its own
        // onReward is not kept.
        if (isInitialized)
        {
            (lastRewardPlacement, RewardAction) = (placement, onReward);
            Service.ShowReward(placement);
        }
    }

    public void ShowBanner(string placement)
    {
        if (isInitialized)
        {
            lastBannerPlacement = placement;
            QuarvoAnalytics.Instance.Track("show_banner", ("placement", placement));
            Service.ShowBanner(placement);
        }
    }

    public void DestroyBanner() => ReadyService?.HideBanner();

    public void OnPause(bool isPaused) => ReadyService?.OnApplicationPause(isPaused);

    /// <summary>Where an ad of that format was last asked for.</summary>
    public string? GetLastPlacement(QuarvoAdFormat adFormat) => adFormat switch
    {
        QuarvoAdFormat.Reward => lastRewardPlacement,
        QuarvoAdFormat.Interstitial => lastInterstitialPlacement,
        QuarvoAdFormat.Banner => lastBannerPlacement,
        _ => "unknown",
    };

    private static void ReportLoadFail(string adFormat, AdsFailInfo info) => QuarvoAnalytics.Instance.Track(
        "ad_load_fail",
        ("adFormat", adFormat),
        ("message", info.Message),
        ("code", info.Code),
        ("additionalInfo", JsonSerializer.Serialize(info.AdditionalInfo)));

    private void Subscribe(IAdsService service)
    {
        service.OnRewardReceived += OnRewardEarned;
        service.OnInterstitialAvailable += OnInterstitialLoaded;
        service.OnRewardAvailable += OnRewardLoaded;
        service.OnInterstitialShow += OnInterstitialShown;
        service.OnRewardShow += OnRewardShown;
        service.OnInterstitialHidden += OnInterstitialClosed;
        service.OnRewardHidden += () => OnRewardHidden?.Invoke();
        service.OnInterstitialFailed += OnInterstitialLoadFail;
        service.OnRewardFailed += OnRewardLoadFail;
        // The format string is dropped, as the event raised here already stands for a single
        // format.
        service.OnInterstitialDisplayFailed += (_, info) => OnInterstitialDisplayFailedEvent?.Invoke(info);
        service.OnRewardDisplayFailed += (_, info) => OnRewardDisplayFailedEvent?.Invoke(info);
    }

    private void OnRewardEarned()
    {
        // General listeners hear of the reward before the callback given to ShowReward runs.
        OnRewardReceived?.Invoke();
        RewardAction?.Invoke();
    }

    private void OnInterstitialLoaded()
    {
        interRetryAttempt = 0;
        OnInterstitialLoadedEvent?.Invoke();
    }

    private void OnRewardLoaded()
    {
        rewardRetryAttempt = 0;
        OnRewardLoadedEvent?.Invoke();
    }

    private void OnInterstitialShown(ImpressionData impression)
    {
        // The next ad is requested before listeners are told, so an exception in a listener can't
        // prevent the request. Closing the ad requests one again.
        Service.LoadInterstitial();
        OnInterstitialShownEvent?.Invoke(impression);
    }

    private void OnRewardShown(ImpressionData impression)
    {
        Service.LoadReward();
        OnRewardShownEvent?.Invoke(impression);
    }

    private void OnInterstitialClosed()
    {
        Service.LoadInterstitial();
        OnInterstitialHidden?.Invoke();
    }

    private void OnInterstitialLoadFail(string adFormat, AdsFailInfo info)
    {
        ReportLoadFail(adFormat, info);
        // The counter is raised first, so the first failure waits 2 seconds. The load is bound to
        // the service in use now, not to the one in use when the delay ends.
        RetryLater(++interRetryAttempt, Service.LoadInterstitial);
        OnInterstitialLoadFailedEvent?.Invoke(info);
    }

    private void OnRewardLoadFail(string adFormat, AdsFailInfo info)
    {
        ReportLoadFail(adFormat, info);
        RetryLater(++rewardRetryAttempt, Service.LoadReward);
        OnRewardLoadFailedEvent?.Invoke(info);
    }

    /// <summary>
    /// The delay may end on a timer's thread, so the load is queued for the main thread and not run
    /// there. Nothing awaits the delay, so the failure handler goes on at once.
    /// </summary>
    private void RetryLater(int attempt, Action load) =>
        WaitDelay(attempt).ConfigureAwait(false).GetAwaiter().OnCompleted(() => MainThread.Enqueue(load));

    /// <summary>
    /// Doubles with each attempt: 2, 4, 8 seconds and so on, reaching 256 at the eighth and staying
    /// there. Taking the minimum before the shift also keeps a long run of failures from
    /// overflowing it. The delay runs on Clock, so a substituted clock controls it.
    /// </summary>
    private Task WaitDelay(int attempt) =>
        Task.Delay(TimeSpan.FromSeconds(1 << Math.Min(attempt, LongestBackOff)), Clock);
}
