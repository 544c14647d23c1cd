using System.Text.Json;

namespace Engine.Storage;

/// <summary>Texts by key in the current language. Each language is a JSON file in <c>Localization/</c>.</summary>
public static class LocalizationTable
{
    private const string Folder = "Localization";

    private static readonly PerRun<Dictionary<string, Dictionary<string, string>>> Languages = new(() => []);
    private static readonly PerRun<Dictionary<string, string>> Texts = new(() => []);
    private static readonly PerRun<Action?> Listeners = new();

    public static event Action LanguageChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Reads the table of each language by its key, as "en" for <c>Localization/en.json</c>.</summary>
    public static void Read(IEnumerable<string> languages) =>
        Languages.Value = languages.ToDictionary(language => language, language => Parse($"{Folder}/{language}.json"));

    /// <summary>A language that was not read has no texts.</summary>
    public static void SetLanguage(string key)
    {
        Texts.Value = Languages.Value.GetValueOrDefault(key, []);
        Listeners.Value?.Invoke();
    }

    public static bool HasKey(string key) => Texts.Value.ContainsKey(key);

    public static string Localize(string key) => Texts.Value[key];

    private static Dictionary<string, string> Parse(string path)
    {
        // Without its table a language would quietly show the texts the screens were built with.
        var file = Resources.ReadText(path) ?? throw new EngineException($"Localization table \"{path}\" not found") { File = path };
        try
        {
            using var table = JsonDocument.Parse(file.Text);
            return table.RootElement
                .EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new EngineException($"Can't read \"{file.Path}\". {exception.Message}", exception) { File = file.Path };
        }
    }
}
