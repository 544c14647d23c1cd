using OutsideServices;
using QuarvoSdk.Settings;

namespace QuarvoSdk.Analytics;

/// <summary>Tells the social platform that the game was launched, and that something was bought.</summary>
public sealed class FacebookProvider(ISocialPlatform platform) : IQuarvoAnalyticsService
{
    private bool initialized;

    /// <remarks>It has no consent to share, and never calls <paramref name="onEnd"/>.</remarks>
    public void Initialize(QuarvoSdkSettings settings, Action? onEnd)
    {
        if (platform.IsInitialized)
        {
            Activate();
            return;
        }

        platform.Init(InitCallback, onHideApplication: static _ => { });
        ActivationTimeout.Start("Facebook", () => initialized, () => initialized = true);
    }

    public bool isInitialized() => initialized;

    public void TrackPurchase(PurchaseMetadata purchase)
    {
        if (platform.IsInitialized)
        {
            platform.LogAppEvent("fb_mobile_purchase");
        }
    }

    private void InitCallback()
    {
        if (platform.IsInitialized)
        {
            Activate();
        }
        else
        {
            Log.Error("[Quarvo] Failed to Initialize the Facebook SDK");
        }
    }

    private void Activate()
    {
        platform.ActivateApp();
        initialized = true;
    }
}
