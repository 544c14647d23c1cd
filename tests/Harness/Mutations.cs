/*
 * Produces broken inputs for testing code that reads JSON. Of first yields well-formed texts with
 * one value swapped, then raw bytes that are cut or altered, building each copy only when the
 * caller asks for it.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Harness;

/// <summary>Damaged copies of a JSON file.</summary>
public static class Mutations
{
    private static readonly string[] OddValues =
    [
        "null", "-1", "0", "7", "2147483647", "-2147483648", "1e999", "0.5", "\"NaN\"", "\"\"", "true", "[]", "[null]",
        "{}",
    ];

    /// <summary>Each value replaced by each odd one, then the file cut short and garbled every few bytes.</summary>
    public static IEnumerable<byte[]> Of(string json)
    {
        var valueCount = Values(JsonNode.Parse(json)).Count();
        // Starts at 1 because value 0 is the root, which has no parent to be replaced in.
        for (var i = 1; i < valueCount; i++)
        {
            foreach (var odd in OddValues)
            {
                // Parsed afresh each time, so that a copy carries one change only.
                var tree = JsonNode.Parse(json)!;
                Values(tree).ElementAt(i).ReplaceWith(JsonNode.Parse(odd));
                yield return Encoding.UTF8.GetBytes(tree.ToJsonString());
            }
        }

        // A fixed seed keeps the garbled bytes the same from run to run.
        var random = new Random(1);
        var bytes = Encoding.UTF8.GetBytes(json);
        for (var at = 0; at < bytes.Length; at += 7)
        {
            yield return bytes[..at];
            yield return [.. bytes[..at], (byte)random.Next(256), .. bytes[(at + 1)..]];
        }
    }

    /// <summary>
    /// Lists a parent before its contents and leaves out nulls, so an index means the same value in
    /// every parse.
    /// </summary>
    private static IEnumerable<JsonNode> Values(JsonNode? node) => node switch
    {
        null => [],
        JsonObject members => [node, .. members.SelectMany(member => Values(member.Value))],
        JsonArray items => [node, .. items.SelectMany(Values)],
        _ => [node],
    };
}
