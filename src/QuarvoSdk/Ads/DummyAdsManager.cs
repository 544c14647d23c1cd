/*
 * Plays the part of an ad network without contacting one: it finishes starting at once, offers
 * ads, and ignores requests to load, show or hide them. Event subscriptions are accepted and
 * dropped, so no reward, failure or closing follows a show call. The only state is reward
 * availability, a static switch that HasReward reads.
 */
using QuarvoSdk.Settings;

namespace QuarvoSdk.Ads;

/// <summary>An ad network that always has an ad, never shows one, and so never has anything to announce.</summary>
public class DummyAdsManager : IAdsService
{
    /// <summary>
    /// Shared by the whole class rather than held by one instance; it starts as true and changes
    /// through IsRewardAvailable.
    /// </summary>
    private static readonly PerRun<bool> RewardAvailability = new(() => true);

    /// <summary>
    /// Empty accessors satisfy the interface without a backing field, so a handler is not stored
    /// and removing it does nothing.
    /// </summary>
    public event Action? OnRewardAvailable { add { } remove { } }

    public event Action<ImpressionData>? OnRewardShow { add { } remove { } }

    public event Action? OnRewardReceived { add { } remove { } }

    public event Action? OnRewardHidden { add { } remove { } }

    public event AdsFailDelegate? OnRewardFailed { add { } remove { } }

    public event AdsFailDelegate? OnRewardDisplayFailed { add { } remove { } }

    public event Action? OnInterstitialAvailable { add { } remove { } }

    public event Action<ImpressionData>? OnInterstitialShow { add { } remove { } }

    public event Action? OnInterstitialHidden { add { } remove { } }

    public event AdsFailDelegate? OnInterstitialFailed { add { } remove { } }

    public event AdsFailDelegate? OnInterstitialDisplayFailed { add { } remove { } }

    public event Action? OnBannerLoaded { add { } remove { } }

    public event AdsFailDelegate? OnBannerLoadFailed { add { } remove { } }

    public static bool IsRewardAvailable
    {
        get => RewardAvailability.Value;
        set => RewardAvailability.Value = value;
    }

    public string PlatformName => "Dummy";

    /// <summary>
    /// Calls back before it returns, so whatever onInitialized relies on must be ready before this
    /// call.
    /// </summary>
    public void Initialize(QuarvoSdkSettings settings, Action onInitialized) => onInitialized();

    public bool HasReward() => IsRewardAvailable;

    public bool HasInterstitial() => true;

    public void ShowBanner(string placement) { }

    public void HideBanner() { }

    public void LoadReward() { }

    public void ShowReward(string placement) { }

    public void LoadInterstitial() { }

    public void ShowInterstitial(string placement) { }

    public void OnApplicationPause(bool isPaused) { }
}
