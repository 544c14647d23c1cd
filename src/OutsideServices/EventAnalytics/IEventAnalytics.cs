namespace OutsideServices;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>One parameter of an event: a text, a 64-bit integer or a double.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}

/// <summary>An analytics service that takes events with typed parameters.</summary>
public interface IEventAnalytics
{
    /// <summary>May complete on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
