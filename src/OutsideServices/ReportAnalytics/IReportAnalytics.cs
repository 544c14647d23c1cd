namespace OutsideServices;

public enum AdType
{
    Rewarded,
    Interstitial,
}

/// <summary>What <see cref="IReportAnalytics"/> is activated with. A class, so that printing it shows no key.</summary>
public sealed class ReportAnalyticsConfig(string apiKey)
{
    public string ApiKey => apiKey;

    public required string UserProfileId { get; init; }

    public uint SessionTimeoutSeconds { get; init; }

    public bool Logs { get; init; }

    public bool FirstActivationAsUpdate { get; init; }

    public bool LocationTracking { get; init; }

    public bool DataSending { get; init; }

    public bool CrashReporting { get; init; }

    public bool NativeCrashReporting { get; init; }
}

public sealed record AdRevenue(double Amount, string Currency, AdType AdType, string AdNetwork);

public sealed record Receipt(string TransactionId, string Signature);

public sealed record Revenue(
    long PriceMicros,
    string Currency,
    string Payload,
    string ProductId,
    int Quantity,
    Receipt Receipt);

/// <summary>An analytics service that takes events with one JSON text, revenue and sessions.</summary>
public interface IReportAnalytics
{
    event Action? Activated;

    void Activate(ReportAnalyticsConfig config);

    void ReportEvent(string name, string json);

    void ReportAdRevenue(AdRevenue adRevenue);

    void ReportRevenue(Revenue revenue);

    void ReportExternalAttribution(AttributionData attribution);

    void PauseSession();

    void ResumeSession();
}
