/*
 * Brings the SDK up and then drives it frame by frame. OnCreate loads the settings and claims the
 * single instance; OnFirstFrame sets the player id and starts LoadGame, which checks the web,
 * looks up the region and hands the settings to the analytics. OnUpdate starts that pass again
 * while offline, runs the frame-rate, event-age and countdown measurements, and calls the
 * analytics handlers once the analytics report that they are initialized. The passes and OnUpdate
 * share isConnectedToWeb and loadInProgress.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using OutsideServices;
using QuarvoSdk.Analytics;
using QuarvoSdk.Consent;
using QuarvoSdk.Settings;

namespace QuarvoSdk.Core;

/// <summary>
/// The root of the publisher SDK. Once its object is activated it looks for the web, starts the analytics providers
/// and from then on feeds them every frame.
/// </summary>
public sealed partial class QuarvoSdkCore : Component
{
    public const string Version = "2.3.0";

    private const string UserIdKey = "quarvo_internal_user_id";
    private const string EeaLookupPath = "/getconfig/pubvendors";
    private const float RequestTimeout = 3;
    private const float RetryInterval = 4;

    /// <summary>
    /// Set in the last step of OnCreate, so the static members never reach a core whose settings or
    /// consent service are still missing.
    /// </summary>
    private static readonly PerRun<QuarvoSdkCore?> _instance = new();

    private readonly QuarvoAnalytics analyticsWrapper = QuarvoAnalytics.Instance;
    private QuarvoSdkSettings quarvoSdkSettings = null!;
    private ConsentService consentService = null!;
    private bool hasEndedFirstPass;
    private bool _actualPauseStatus;
    private bool isConnectedToWeb;
    private bool loadInProgress;
    private float timer;

    /// <summary>The first start-up pass has ended, online or not.</summary>
    public static bool Initialized => _instance.Value?.hasEndedFirstPass ?? false;

    public static QuarvoSdkSettings? QuarvoSdkSettings => _instance.Value?.quarvoSdkSettings;

    /// <summary>Runs a routine on the SDK's own object, where no level change stops it.</summary>
    internal static void Run(IEnumerator<Wait> routine)
    {
        var core = _instance.Value ?? throw new InvalidOperationException("The SDK has not been started.");
        core.StartRoutine(routine);
    }

    protected override void OnCreate()
    {
        analyticsWrapper.AppLaunched();
        if (Owner.Parent is not null)
        {
            throw new EngineException("[Quarvo SDK] Quarvo prefab must be at the Root level.");
        }

        quarvoSdkSettings = QuarvoSdkSettings.Reload()
            ?? throw new EngineException(
                $"[Quarvo SDK] Cannot find Quarvo settings file \"{QuarvoSdkSettings.SETTING_RESOURCES_PATH}.json\".");

        // A second core gives way to the one already registered: it is disabled, its object is
        // destroyed, and the instance stays as it was.
        if (_instance.Value is not null)
        {
            IsEnabled = false;
            Owner.Destroy();
            return;
        }

        consentService = new ConsentService(quarvoSdkSettings.termsOfServiceLink, quarvoSdkSettings.privacyPolicyLink);
        _instance.Value = this;
    }

    protected override void OnFirstFrame()
    {
        // The id has to be in the settings before LoadGame passes them to the analytics.
        InitPlayerSettings();
        StartRoutine(LoadGame());
    }

    protected override void OnUpdate()
    {
        RetryWhileOffline();
        FPSManager.Instance.Measure();
        EventsTimeManager.Instance.Measure();
        TimerManager.Instance.Measure();
        // Asked after the countdown has moved, so the report goes out in the same frame in which
        // the time runs out.
        if (TimerManager.Instance.CheckEvent(QuarvoEvents.TechCheck))
        {
            ReportTechCheck();
        }

        if (analyticsWrapper.IsInitialized())
        {
            analyticsWrapper.HandleEvents();
            analyticsWrapper.HandleAdRevenueEvents();
            analyticsWrapper.HandlePurchases();
        }
    }

    protected override void OnPause(bool isPaused)
    {
        // The field starts as false, so an opening report of "not paused" is dropped, and a
        // repeated state does not pause or resume the session twice.
        if (isPaused == _actualPauseStatus)
        {
            return;
        }

        _actualPauseStatus = isPaused;
        if (isPaused)
        {
            analyticsWrapper.PauseSession();
        }
        else
        {
            analyticsWrapper.ResumeSession();
        }
    }

    private void InitPlayerSettings()
    {
        var userId = Preferences.GetString(UserIdKey);
        if (string.IsNullOrEmpty(userId))
        {
            userId = Guid.NewGuid().ToString();
            Preferences.SetString(UserIdKey, userId);
        }

        // Without player settings the id lives in the preferences only, and RequireUserId throws
        // when it is asked for it.
        quarvoSdkSettings.playerSettings?.UserId = userId;
    }

    private void RetryWhileOffline()
    {
        timer += Time.Delta;
        // The timer keeps counting while a pass runs, so the wait is measured from the start of a
        // pass: when a check fails after 3 seconds, the next one begins about 1 second later. A
        // pass that takes longer than the interval is not overlapped, because loadInProgress holds
        // the next one back.
        if (!isConnectedToWeb && !loadInProgress && timer >= RetryInterval)
        {
            StartRoutine(LoadGame());
            timer = 0;
        }
    }

    private void ReportTechCheck()
    {
        analyticsWrapper.TrackEvent(QuarvoEvents.TechCheck, new Dictionary<string, object?>
        {
            ["fps"] = FPSManager.Instance.GetCurrentFPS(),
            ["fpsDrops"] = FPSManager.Instance.GetLastFPSDropsCount(),
        });
        FPSManager.Instance.ClearFpsDrops();
        // Without the reset the countdown would stay at or below zero and a report would go out in
        // every frame.
        TimerManager.Instance.ResetTimer(QuarvoEvents.TechCheck);
    }

    /// <summary>One start-up pass.</summary>
    private IEnumerator<Wait> LoadGame()
    {
        loadInProgress = true;
        yield return Wait.For(CheckWebConnection());
        Log.Info($"[Quarvo] isConnectedToWeb: {isConnectedToWeb}");
        if (isConnectedToWeb)
        {
            Log.Info($"[Consent] Cmp value: {quarvoSdkSettings.CmpConsent ?? false}");
            yield return Wait.For(CheckConsent());
            // Comes after the lookup because the consent answers depend on Eeu: inside the area
            // they read the purpose string, elsewhere the terms of service.
            analyticsWrapper.Init(quarvoSdkSettings);
            yield return Wait.Frame;
        }

        // Set after an offline pass too, so code that waits for Initialized is not held up by a
        // missing connection.
        hasEndedFirstPass = true;
        loadInProgress = false;
    }

    private IEnumerator<Wait> CheckWebConnection()
    {
        if (quarvoSdkSettings.connectivityCheckAddress is not { Length: > 0 } address)
        {
            isConnectedToWeb = true;
            yield break;
        }

        var check = Web.SucceedsAsync(address, RequestTimeout);
        yield return Wait.Until(() => check.IsCompleted);
        // The task has completed by now, so reading Result does not block the frame.
        isConnectedToWeb = check.Result;
    }

    private IEnumerator<Wait> CheckConsent()
    {
        var lookup = isRequestLocationInEeaOrUnknown();
        yield return Wait.Until(() => lookup.IsCompleted);
        quarvoSdkSettings.Eeu = lookup.Result;
        Log.Info($"[Consent] isLocationInEeaOrUnknown: {quarvoSdkSettings.Eeu}");
        yield return Wait.Frame;
    }

    /// <summary>Only a clear answer places the player outside the area and its stricter rules.</summary>
    private async Task<bool> isRequestLocationInEeaOrUnknown()
    {
        if (quarvoSdkSettings.eeaLookupAddress is not { Length: > 0 } address
            || await Web.GetTextAsync(address.TrimEnd('/') + EeaLookupPath, RequestTimeout) is not { } reply)
        {
            return true;
        }

        try
        {
            // A reply with the flag set to false gives false; text that is not JSON, or a bare
            // JSON null, gives true.
            return JsonSerializer.Deserialize<EeaReply>(reply)?.IsInEeaOrUnknown ?? true;
        }
        catch (JsonException)
        {
            return true;
        }
    }

    private sealed record EeaReply([property: JsonPropertyName("is_request_in_eea_or_unknown")] bool IsInEeaOrUnknown);
}
