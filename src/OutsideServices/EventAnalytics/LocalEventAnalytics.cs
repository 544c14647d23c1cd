/*
 * Logs each event as one journal entry with its parameters in a nested object, and reports its
 * dependencies as available through a task that is already complete.
 */
using System.Text.Json.Nodes;

namespace OutsideServices;

/// <summary>Writes its events to the journal "events".</summary>
public sealed class LocalEventAnalytics : IEventAnalytics
{
    private readonly Journal journal = new("events");

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        journal.Write("event", new() { ["name"] = name, ["parameters"] = new JsonObject(parameters.Select(ToMember)) });

    /// <summary>
    /// The cases mirror the three constructors of EventParameter, which is why the last cast holds;
    /// numbers stay JSON numbers.
    /// </summary>
    private static KeyValuePair<string, JsonNode?> ToMember(EventParameter parameter) =>
        new(parameter.Name, parameter.Value switch
        {
            long integer => integer,
            double number => number,
            var text => (string)text,
        });
}
