using System.Text.Json;

namespace QuarvoSdk.Settings;

/// <summary>Reads JSON that may hold tokens and keys.</summary>
internal static class SettingsJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Null when there is no such file.</summary>
    public static T? Load<T>(string resourcePath)
        where T : class =>
        Resources.ReadText($"{resourcePath}.json") is { } file ? Parse<T>(file.Text, file.Path) : null;

    public static T Parse<T>(string json, string source)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            // The reader's own message quotes the text, and so must not reach the log.
            throw new InvalidDataException($"\"{source}\" is not valid at line {(exception.LineNumber ?? 0) + 1}.");
        }
    }
}
