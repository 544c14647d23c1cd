using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace OurCode;

/// <summary>What the progress file and the settings file have in common.</summary>
internal static class StoredJson
{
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

    /// <summary>Anything at the path: a file, or a folder that is in the way of one.</summary>
    public static bool Exists(string path) => Path.Exists(path);

    /// <summary>
    /// The text of the file. Anything else in its place counts as a file that cannot be read: a folder, and a pipe or a
    /// device, which could keep the game waiting or reading for ever. These, like an empty file, have no length.
    /// </summary>
    public static string ReadText(string path)
    {
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        return Directory.Exists(target) || new FileInfo(target).Length == 0
            ? throw new IOException($"\"{path}\" is not a file, or is empty.")
            : File.ReadAllText(path);
    }

    /// <summary>
    /// Keeps a file that could not be used from being overwritten by the next save, and a folder from making every
    /// save fail.
    /// </summary>
    public static void MoveAside(string path)
    {
        var spare = $"{path}.bad";
        for (var number = 1; Path.Exists(spare); number++)
        {
            spare = $"{path}.bad.{number}";
        }

        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, spare);
            }
            else
            {
                File.Move(path, spare);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can't move \"{path}\" aside. {exception.Message}");
        }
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
