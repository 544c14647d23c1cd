using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace OurCode;

/// <summary>What the progress file and the settings file have in common.</summary>
internal static class StoredJson
{
    /// <summary>
    /// Either record is under a kilobyte. Its lists grow with what the game has to offer, but never near a megabyte: a
    /// longer file was not written by the game, and is not read.
    /// </summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>One line, with public fields as keys and enumerations as integers.</summary>
    public static JsonSerializerOptions CreateSettings() => new() { IncludeFields = true };

    /// <summary>
    /// The progress file's settings. There is one of them, since the description of each type that they make on first
    /// use takes long, and a worker can then make it before the file is read.
    /// </summary>
    public static JsonSerializerOptions ProgressSettings { get; } = new(CreateSettings())
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new BigDoubleConverter() },
    };

    /// <inheritdoc cref="ProgressSettings"/>
    public static JsonSerializerOptions PlayerSettings { get; } = CreateSettings();

    /// <summary>Reads a record in which a null, anywhere, counts as something that was never written.</summary>
    public static T? ToRecord<T>(JsonNode? tree, JsonSerializerOptions settings)
        where T : class
    {
        RemoveNulls(tree);
        return tree.Deserialize<T>(settings);
    }

    private static void RemoveNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            items.ToList().ForEach(RemoveNulls);
        }
        else if (node is JsonObject members)
        {
            foreach (var (key, value) in members.ToList())
            {
                RemoveNulls(value);
                if (value is null)
                {
                    members.Remove(key);
                }
            }
        }
    }
}
