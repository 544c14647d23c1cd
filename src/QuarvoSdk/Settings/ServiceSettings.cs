using OutsideServices;

namespace QuarvoSdk.Settings;

/// <summary>The tokens of the attribution service.</summary>
public sealed class QuarvoAdjustSettings
{
    public string androidAppToken = "";
    public string iosAppToken = "";
    public AttributionEnvironment environment = AttributionEnvironment.Production;

    /// <summary>A JSON object from event name to event token.</summary>
    public string androidEventTokensJson = "";

    /// <inheritdoc cref="androidEventTokensJson"/>
    public string iosEventTokensJson = "";
}

/// <summary>The keys and unit ids of an ad network.</summary>
public sealed class QuarvoAdsSettings
{
    public string androidAppKey = "";
    public string iosAppKey = "";
    public string bannerAdId = "";
    public string interAdId = "";
    public string rewardAdId = "";
}

/// <summary>The keys of the analytics service that takes reports.</summary>
public sealed class QuarvoAppmetricaSettings
{
    public string iosKey = "";
    public string androidKey = "";
}

/// <summary>Who is playing. The SDK fills it in when it starts.</summary>
public sealed class QuarvoPlayerSettings
{
    public string UserId = "";
}
