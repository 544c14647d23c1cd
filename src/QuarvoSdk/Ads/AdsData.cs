namespace QuarvoSdk.Ads;

/// <param name="adFormat">As the ad network names it.</param>
public delegate void AdsFailDelegate(string adFormat, AdsFailInfo info);

public enum QuarvoAdFormat
{
    Reward,
    Interstitial,
    Banner,
}

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed class AdsFailInfo
{
    public string Code { get; set; } = "";

    public string Message { get; set; } = "";

    public string Platform { get; set; } = "";

    public Dictionary<string, string> AdditionalInfo { get; set; } = [];
}

/// <summary>An ad that was shown, and what it earned in US dollars.</summary>
public sealed record ImpressionData(
    double Revenue,
    QuarvoAdFormat AdFormat,
    string NetworkName,
    string AdUnitIdentifier);
