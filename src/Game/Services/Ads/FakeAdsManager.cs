namespace OurCode;

/// <summary>An ad network that shows nothing and grants every reward at once.</summary>
public sealed class FakeAdsManager
{
    public bool IsRewardedVideoReady => true;

    public bool IsRewardAvailable => true;

    public bool HasInterstitial => true;

    /// <summary>True at one reading in five.</summary>
    public bool IsInterReady => Rng.Value > 0.8f;

    public void ShowReward(string placement, Action? onReward) => onReward?.Invoke();

    public void Init() { }

    public void ShowInter() { }

    public void InitializeRewardedAds() { }

    public void InitializeBannerAds() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    public void RequestAllAds() { }
}
