using System.Text.Json;
using System.Text.Json.Nodes;

namespace OurCode;

/// <summary>
/// Writes and reads back made-up records of each kind of file, on a worker while the first picture is being made. The first
/// read of a type describes it and compiles the reader's code for it, which would otherwise hold up the loading.
/// </summary>
public static class ReadersWarmUp
{
    public static void Run()
    {
        RoundTrip(new SaveSignedData { Data = new SaveData() }, StoredJson.ProgressSettings);
        RoundTrip(new SettingsData(), StoredJson.PlayerSettings);
        RoundTrip(SampleLevel(), JsonSerializerOptions.Default);
    }

    private static void RoundTrip<T>(T record, JsonSerializerOptions settings) =>
        _ = JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(record, settings), settings);

    private static LevelData SampleLevel() => new()
    {
        Columns = [new LevelCellsColumnData { Cells = [new LevelCellData { Data = new JsonObject() }] }],
        Targets = [new LevelTargetData()],
        Chains = [new LevelChain()],
    };
}
