/*
 * Sets the contract between the ads facade and one network. Initialize reports its end through a
 * callback, while load and show calls return nothing and leave their outcome to the events.
 * HasReward and HasInterstitial answer at once. DummyAdsManager raises none of the events, so a
 * caller cannot count on one following a call.
 */
using QuarvoSdk.Settings;

namespace QuarvoSdk.Ads;

/// <summary>An ad network, as <see cref="AdsManager"/> needs it.</summary>
public interface IAdsService
{
    event Action? OnRewardAvailable;

    event Action<ImpressionData>? OnRewardShow;

    event Action? OnRewardReceived;

    event Action? OnRewardHidden;

    event AdsFailDelegate? OnRewardFailed;

    event AdsFailDelegate? OnRewardDisplayFailed;

    event Action? OnInterstitialAvailable;

    event Action<ImpressionData>? OnInterstitialShow;

    event Action? OnInterstitialHidden;

    event AdsFailDelegate? OnInterstitialFailed;

    event AdsFailDelegate? OnInterstitialDisplayFailed;

    event Action? OnBannerLoaded;

    event AdsFailDelegate? OnBannerLoadFailed;

    string PlatformName { get; }

    void Initialize(QuarvoSdkSettings settings, Action onInitialized);

    void ShowBanner(string placement);

    void HideBanner();

    void LoadReward();

    bool HasReward();

    void ShowReward(string placement);

    void LoadInterstitial();

    bool HasInterstitial();

    void ShowInterstitial(string placement);

    void OnApplicationPause(bool isPaused);
}
