/*
 * Converts level files to Level records and back. Read parses the text into a node tree and walks
 * it with List, Value and Number: missing lists and plain values fall back to defaults, while a
 * bad cube number throws. Write builds its text from the inside out, with Lines and Indent adding
 * the layout. In the file an empty slot is a cube numbered 0, and both directions rely on that.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rules;

/// <summary>Reads a level file, and writes one with a slot to a line so that a person can edit it.</summary>
public static class LevelJson
{
    private const int CubeType = 10;
    private const int SpawnerType = 20;

    /// <exception cref="JsonException">The text is not a level.</exception>
    public static Level Read(string json)
    {
        // Parse returns null for the bare JSON word null, which is valid JSON but no level.
        var level = JsonNode.Parse(json) ?? throw new JsonException("The file holds no level.");
        return new Level(
            List(level, "Columns", column => List(column, "Cells", ReadSlot)),
            List(level, "Targets", target => new Target(Number(target["Number"]), Value<int>(target["Count"]))),
            List(level, "Chains", chain => new ChainRow(
                Value<int>(chain["LineIndex"]), Number(chain["NumberToUnlock"]))));
    }

    public static string Write(Level level)
    {
        var targets = level.Targets.Select(
            target => $$"""{ "Number": {{target.Number}}, "Count": {{target.Count}} }""");
        var chains = level.Chains.Select(
            chain => $$"""{ "LineIndex": {{chain.Row}}, "NumberToUnlock": {{chain.Number}} }""");
        var columns = level.Columns.Select(column => $$"""{ "Cells": {{Lines(column.Select(WriteSlot))}} }""");
        string[] fields =
        [
            $"\"Targets\": {Lines(targets)}",
            $"\"Chains\": {Lines(chains)}",
            $"\"Columns\": {Lines(columns)}",
        ];
        return $"{{\n{Indent(fields)}\n}}\n";
    }

    /// <summary>
    /// The order of cases matters: a cube whose number is 0 or missing becomes Empty before Number
    /// can reject it. A spawner with an empty list fits no case and throws.
    /// </summary>
    private static Slot ReadSlot(JsonNode slot) => (Value<int>(slot["Type"]), slot["Data"]) switch
    {
        (CubeType, { } cube) when Value<int>(cube["Number"]) == 0 => Slot.Empty,
        (CubeType, { } cube) => Slot.Cube(Number(cube["Number"]), Value<bool>(cube["IsNumberHidden"])),
        (SpawnerType, { } spawner) when List(spawner, "NumbersToSpawn", Number) is [_, ..] queue => Slot.Spawner(queue),
        _ => throw new JsonException($"{slot.GetPath()} is neither a cube nor a spawner with numbers."),
    };

    private static ImmutableArray<T> List<T>(JsonNode owner, string key, Func<JsonNode, T> read) =>
        [.. (owner[key]?.AsArray() ?? []).Select(item => read(item ?? throw new JsonException($"Null in {key}.")))];

    private static T Value<T>(JsonNode? node)
        where T : struct => node?.Deserialize<T>() ?? default;

    /// <summary>
    /// Both tests are needed: 1 is a power of two but too small, and 6 is in range but no power of
    /// two. A missing node reads as 0 and throws.
    /// </summary>
    private static int Number(JsonNode? node) =>
        Value<int>(node) is >= 2 and <= Slot.LargestNumber and var number && BitOperations.IsPow2(number)
            ? number
            : throw new JsonException($"{node?.GetPath() ?? "A missing number"} is not the number of a cube.");

    private static string WriteSlot(Slot slot)
    {
        var data = slot.IsSpawner
            ? $"\"NumbersToSpawn\": [{string.Join(", ", slot.Queue)}]"
            : $"\"Number\": {slot.Number}{(slot.IsHidden ? ", \"IsNumberHidden\": true" : "")}";
        return $$"""{ "Type": {{(slot.IsSpawner ? SpawnerType : CubeType)}}, "Data": { {{data}} } }""";
    }

    private static string Lines(IEnumerable<string> items) => items.Any() ? $"[\n{Indent(items)}\n]" : "[]";

    /// <summary>
    /// Breaks inside the items are shifted too, so nested lists move two spaces further right at
    /// each level they pass through.
    /// </summary>
    private static string Indent(IEnumerable<string> items) => "  " + string.Join(",\n", items).Replace("\n", "\n  ");
}
