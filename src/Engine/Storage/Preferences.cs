using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Storage;

/// <summary>A few values kept between runs. They are written on request, on pause and on quit.</summary>
public static class Preferences
{
    private static readonly PerRun<Dictionary<string, JsonNode?>> Values = new(Read);
    private static readonly PerRun<bool> IsChanged = new();

    /// <summary>A few short values take some hundred bytes; a longer file was not written here, and is not read.</summary>
    private const int MaxFileBytes = 64 * 1024;

    private static string FilePath => Path.Combine(Application.DataFolder, "Preferences.json");

    public static string? GetString(string key) => Get<string?>(key, null);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Save()
    {
        if (!IsChanged.Value)
        {
            return;
        }

        try
        {
            var json = new JsonObject(Values.Value.ToDictionary(pair => pair.Key, pair => pair.Value?.DeepClone()));
            AtomicFile.WriteAllText(FilePath, json.ToJsonString());
            IsChanged.Value = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can't write preferences. {exception.Message}");
        }
    }

    private static T Get<T>(string key, T fallback) =>
        Values.Value.GetValueOrDefault(key) is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        Values.Value[key] = value;
        IsChanged.Value = true;
    }

    private static Dictionary<string, JsonNode?> Read()
    {
        if (!DataFile.Exists(FilePath))
        {
            return [];
        }

        // They hold the player's id and answers, which the next save would otherwise overwrite, so a file that can't be
        // read is kept aside.
        return DataFile.ReadJson(
            FilePath, MaxFileBytes, ToValues, message => Log.Warning($"Can't read preferences. {message}")) ?? [];
    }

    private static Dictionary<string, JsonNode?>? ToValues(JsonNode? tree)
    {
        if (tree is JsonObject stored)
        {
            return new(stored);
        }

        Log.Warning("Can't read preferences. They are not a JSON object.");
        return null;
    }
}
