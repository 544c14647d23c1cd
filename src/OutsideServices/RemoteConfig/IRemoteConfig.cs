namespace OutsideServices;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}

/// <summary>How the last fetch went.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    FetchFailureReason FailureReason = FetchFailureReason.None,
    DateTime FetchTime = default,
    DateTime ThrottledEndTime = default);

/// <summary>Values that can be changed from outside. A key with no usable remote value answers its default.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAndActivateAsync();

    long GetLong(string key);

    bool GetBoolean(string key);
}
