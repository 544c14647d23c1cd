using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Tests;

/// <summary>What the SDK's tests put into a run, and read out of it.</summary>
internal static class SdkRun
{
    public static void SetSdkSettings(this GameRun game, string file, object settings) =>
        game.Host.Files.Replace($"Quarvo/{file}.json", JsonSerializer.Serialize(settings));

    public static bool HasLogged(this GameRun game, string text) => game.LogLines.Any(line => line.Contains(text));

    /// <summary>The lines of a stand-in's journal, without their times, in single quotes for legibility.</summary>
    public static List<string> Journal(this GameRun game, string name) => [.. game.Entries(name).Select(Describe)];

    /// <summary>The events that reached the service with typed parameters: each name, then any parameters.</summary>
    public static List<string> Events(this GameRun game) =>
    [
        .. game.Entries("events").Select(entry => $"{entry["name"]} {Describe(entry["parameters"]!.AsObject())}")
            .Select(line => line.Replace(" {}", "")),
    ];

    private static IEnumerable<JsonObject> Entries(this GameRun game, string name)
    {
        var path = game.DataFile($"Analytics/{name}.jsonl");
        foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
        {
            var entry = JsonNode.Parse(line)!.AsObject();
            Assert.True(entry.Remove("time"));
            yield return entry;
        }
    }

    private static string Describe(JsonObject entry) => entry.ToJsonString().Replace("\\u0022", "'").Replace('"', '\'');
}
