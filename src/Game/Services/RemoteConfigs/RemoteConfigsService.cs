/*
 * Holds settings that start from constructor defaults and may be replaced by remote ones.
 * SetupDefaults should run before the properties are read and before InitAsync, as it overwrites
 * whatever they hold. InitAsync waits for the analytics provider, registers the same defaults with
 * the remote configuration, fetches, and copies the values over only when the fetch succeeded. In
 * other outcomes the properties keep what they had. A new setting needs its own step in the
 * defaults, the fill, the log and the events.
 */
using OutsideServices;
using QuarvoSdk.Analytics;
using QuarvoSdk.Settings;

namespace OurCode;

/// <summary>What can be changed without a new release: the level pack, and the ads' timings in seconds.</summary>
public sealed class RemoteConfigsService(
    bool isEnableDefault = false,
    int currentLevelsPackIndex = 0,
    bool isInterstitialEnabled = true,
    int firstInterstitialShowDefault = 75,
    int interstitialShowDelayDefault = 45,
    int bannerStart = 20) : Component
{
    /// <summary>
    /// Comes straight from the constructor; no remote value replaces it.
    /// </summary>
    public bool IsEnableDefault => isEnableDefault;

    public int CurrentLevelsPackIndex { get; private set; }

    public bool IsInterstitialEnabled { get; private set; }

    public int FirstInterstitialShowDelay { get; private set; }

    public int InterstitialShowDelay { get; private set; }

    /// <summary>Zero or less means no banner.</summary>
    public int BannerStart { get; private set; }

    /// <summary>
    /// Until this runs the numbers are 0 and the switch is false, not the constructor's values such
    /// as 75 and 45 seconds.
    /// </summary>
    public void SetupDefaults()
    {
        CurrentLevelsPackIndex = currentLevelsPackIndex;
        IsInterstitialEnabled = isInterstitialEnabled;
        FirstInterstitialShowDelay = firstInterstitialShowDefault;
        InterstitialShowDelay = interstitialShowDelayDefault;
        BannerStart = bannerStart;
    }

    /// <summary>Fetches the remote values. While the SDK is offline it waits, for as long as that takes.</summary>
    public async Task InitAsync()
    {
        // In an async method this exception reaches the caller through the returned task, so it
        // shows only when that task is awaited or inspected.
        var provider = QuarvoAnalytics.Instance.GetAnalyticsProvider<FirebaseAnalyticsProvider>()
            ?? throw new InvalidOperationException("No analytics provider serves the remote configuration");
        await WhenAsync(provider.isInitialized);

        var remote = Outside.Current.OpenRemoteConfig(QuarvoSdkSettings.Load()?.remoteConfigAddress ?? "");
        Log.Info("[Remote Config] Settings default data");
        await remote.SetDefaultsAsync(BuildDefaults());
        Log.Info("[Remote Config] Default data set");

        Log.Info("[Remote Config] Fetching and activating data...");
        var fetch = remote.FetchAndActivateAsync();
        // Waiting for completion, rather than awaiting the fetch itself, keeps a failed or
        // cancelled fetch from throwing, so the handler below can log it. A failure of
        // SetDefaultsAsync above does leave this method.
        await WhenAsync(() => fetch.IsCompleted);
        OnFetchAndActivateComplete(fetch, remote);
    }

    /// <summary>
    /// Turns a condition checked by a routine into a task that can be awaited. If the routine is
    /// stopped before the condition holds, the task never completes and its awaiter stays
    /// suspended.
    /// </summary>
    private Task WhenAsync(Func<bool> condition)
    {
        var completion = new TaskCompletionSource();
        StartRoutine(Watch());
        return completion.Task;

        IEnumerator<Wait> Watch()
        {
            yield return Wait.Until(condition);
            // The awaiting code may resume inside this call, before the routine itself has ended.
            completion.SetResult();
        }
    }

    /// <summary>
    /// Uses the constructor values, not the properties, so the registered defaults do not depend on
    /// SetupDefaults. The keys must be those that FillValuesFromRemote reads.
    /// </summary>
    private Dictionary<string, object> BuildDefaults() => new()
    {
        [RemoteConfigsKeys.CurrentLevelsPackIndexKey] = currentLevelsPackIndex,
        [RemoteConfigsKeys.IsInterstitialEnabledKey] = isInterstitialEnabled,
        [RemoteConfigsKeys.FirstInterstitialShowDelayKey] = firstInterstitialShowDefault,
        [RemoteConfigsKeys.InterstitialShowDelayKey] = interstitialShowDelayDefault,
        [RemoteConfigsKeys.BannerStart] = bannerStart,
    };

    private void OnFetchAndActivateComplete(Task fetch, IRemoteConfig remote)
    {
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Info(fetch.IsCanceled
                ? "[Remote Config] Fetch and activate canceled."
                : "[Remote Config] Fetch and activate encountered an error.");
            return;
        }

        // A task that ended well does not prove that the fetch did, so the recorded status
        // decides. A combination without a case here passes without a log line and leaves the
        // values unchanged.
        switch (remote.LastFetch)
        {
            case { Status: FetchStatus.Success } info:
                Log.Info("[Remote Config] Fetch and activate completed successfully!");
                // Must precede LogValues and SendEvents, which both read the properties filled
                // here.
                FillValuesFromRemote(remote);
                Log.Info($"[Remote Config] Data set and ready. Last fetch time {info.FetchTime}.");
                LogValues();
                SendEvents();
                break;
            case { Status: FetchStatus.Failure, FailureReason: FetchFailureReason.Throttled } info:
                Log.Info($"[Remote Config] Fetch throttled until {info.ThrottledEndTime}");
                break;
            case { Status: FetchStatus.Failure, FailureReason: FetchFailureReason.Error }:
                Log.Info("[Remote Config] Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Pending }:
                Log.Info("[Remote Config] Latest Fetch call still pending.");
                break;
        }
    }

    private void FillValuesFromRemote(IRemoteConfig remote)
    {
        // The remote side delivers a long, so whole-number settings have to fit in an int to
        // survive the cast.
        CurrentLevelsPackIndex = (int)remote.GetLong(RemoteConfigsKeys.CurrentLevelsPackIndexKey);
        IsInterstitialEnabled = remote.GetBoolean(RemoteConfigsKeys.IsInterstitialEnabledKey);
        FirstInterstitialShowDelay = (int)remote.GetLong(RemoteConfigsKeys.FirstInterstitialShowDelayKey);
        InterstitialShowDelay = (int)remote.GetLong(RemoteConfigsKeys.InterstitialShowDelayKey);
        BannerStart = (int)remote.GetLong(RemoteConfigsKeys.BannerStart);
    }

    private void LogValues()
    {
        Log.Info($" -CurrentLevelsPackIndex: {CurrentLevelsPackIndex}");
        Log.Info($" -IsInterstitialEnabled: {IsInterstitialEnabled}");
        Log.Info($" -FirstInterstitialShowDelay: {FirstInterstitialShowDelay}");
        Log.Info($" -InterstitialShowDelay: {InterstitialShowDelay}");
        Log.Info($" -BannerStart: {BannerStart}");
    }

    /// <summary>Tells one provider, past the SDK's queue, which values this player has been given.</summary>
    private void SendEvents()
    {
        // This provider is optional: when it is null, Send does nothing, whereas InitAsync throws
        // without its provider.
        var provider = QuarvoAnalytics.Instance.GetAnalyticsProvider<AppmetricaAnalyticsProvider>();
        Send(RemoteConfigsKeys.CurrentLevelsPackIndexKey, CurrentLevelsPackIndex);
        Send(RemoteConfigsKeys.IsInterstitialEnabledKey, IsInterstitialEnabled);
        Send(RemoteConfigsKeys.FirstInterstitialShowDelayKey, FirstInterstitialShowDelay);
        Send(RemoteConfigsKeys.InterstitialShowDelayKey, InterstitialShowDelay);
        Send(RemoteConfigsKeys.BannerStart, BannerStart);

        // The key becomes the event name and the setting its single parameter: a delay of 45 goes
        // out as "interstitial_show_delay" with "value" set to 45.
        void Send(string key, object value) =>
            provider?.TrackEvent(key, new Dictionary<string, object?> { [AnalyticParams.Value] = value });
    }
}
