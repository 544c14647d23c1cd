using System.Text.Json;
using System.Text.Json.Nodes;

namespace OutsideServices;

/// <summary>
/// Takes its values from a JSON object at an address or, with no address, from <see cref="FileName"/> in the data
/// folder.
/// </summary>
public sealed class JsonRemoteConfig(string address) : IRemoteConfig
{
    public const string FileName = "RemoteConfig.json";

    /// <summary>Shorter than start-up is willing to wait, so that values come in time or not at all.</summary>
    private const float TimeoutSeconds = 4;

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, JsonElement> values = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task FetchAndActivateAsync()
    {
        var fetched = address.Length > 0 ? Parse(await Web.GetTextAsync(address, TimeoutSeconds)) : ReadFile();
        if (fetched is not null)
        {
            values = fetched;
            LastFetch = new FetchInfo(FetchStatus.Success, FetchTime: Time.UtcNow);
        }
        else
        {
            LastFetch = new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error);
        }
    }

    public long GetLong(string key) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt64(out var number)
            ? number
            : Convert.ToInt64(defaults.GetValueOrDefault(key));

    public bool GetBoolean(string key) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value
            ? value.GetBoolean()
            : Convert.ToBoolean(defaults.GetValueOrDefault(key));

    /// <summary>The file may be as long as a reply, and no longer. With no file, every value is its default.</summary>
    private static Dictionary<string, JsonElement>? ReadFile()
    {
        var path = Path.Combine(Application.DataFolder, FileName);
        return DataFile.Exists(path)
            ? DataFile.ReadJson(
                path,
                Web.MaxReplyBytes,
                tree => tree.Deserialize<Dictionary<string, JsonElement>>(),
                message => Log.Warning($"Can't read the remote values. {message}"))
            : [];
    }

    private static Dictionary<string, JsonElement>? Parse(string? text)
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
