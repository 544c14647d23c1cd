namespace OutsideServices;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Info,
    Suppress,
}

/// <summary>The advertisement that led to this installation.</summary>
public sealed record AttributionData(string Network, string Campaign, string Creative);

/// <summary>What <see cref="IAttribution"/> is started with. A class, so that printing it shows no token.</summary>
public sealed class AttributionConfig(string appToken, AttributionEnvironment environment, bool allowSuppressLogLevel)
{
    public string AppToken => appToken;

    public AttributionEnvironment Environment => environment;

    public bool AllowSuppressLogLevel => allowSuppressLogLevel;

    public AttributionLogLevel LogLevel { get; init; }

    public bool PreinstallTracking { get; init; }

    public required string ExternalDeviceId { get; init; }

    public Action<AttributionData>? AttributionChanged { get; init; }
}

public sealed record AttributedPurchase(double Revenue, string Currency, string TransactionId);

public sealed record PartnerOption(string Partner, string Key, string Value);

/// <summary>What may be passed on to partners. A null <paramref name="IsEnabled"/> changes nothing.</summary>
public sealed record PartnerSharing(bool? IsEnabled, IReadOnlyList<PartnerOption> Options);

/// <summary>A service that ties installations and what follows them to advertisements.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackEvent(string token, AttributedPurchase? purchase = null);

    void TrackPartnerSharing(PartnerSharing sharing);

    void Pause();

    void Resume();
}
