/*
 * Holds the details of one purchase for the providers to pick from. QuarvoAnalytics queues the
 * object itself, so a change made before it is sent is sent too.
 */
namespace QuarvoSdk.Analytics;

public enum PurchasePlatform
{
    ANDROID,
    IOS,
}

/// <summary>A purchase, as a store describes it.</summary>
public sealed class PurchaseMetadata
{
    public string ProductId { get; set; } = "";

    public PurchasePlatform Platform { get; set; }

    public string CurrencyCode { get; set; } = "";

    /// <summary>
    /// In whole currency units, not millionths; AppmetricaAnalyticsProvider does the scaling.
    /// </summary>
    public double UnitPrice { get; set; }

    /// <summary>
    /// Identifies an ANDROID purchase to AdjustProvider, which uses TransactionId for other
    /// platforms.
    /// </summary>
    public string OrderId { get; set; } = "";

    public string TransactionId { get; set; } = "";

    public string Receipt { get; set; } = "";

    public string DeveloperPayload { get; set; } = "";

    public string Signature { get; set; } = "";

    public string PurchaseToken { get; set; } = "";

    public string PriceMicros { get; set; } = "";

    public string PurchaseTime { get; set; } = "";
}
