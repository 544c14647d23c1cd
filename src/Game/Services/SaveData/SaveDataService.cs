using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace OurCode;

/// <summary>Reads and writes the progress file. Neither ever stops the game.</summary>
public sealed class SaveDataService(SaveDataMigrator saveDataMigrator)
{
    public const int MinSaveFormatVersion = 1;
    public const int CurrentSaveFormatVersion = 1;

    private const string CannotParse = "Cannot parse save file";

    private JsonSerializerOptions jsonSettings = null!;

    public SaveDataService()
        : this(new SaveDataMigrator())
    {
    }

    public string PathToSaveFile => Path.Combine(Application.DataFolder, "Progress.json");

    public void Init()
    {
        jsonSettings = StoredJson.ProgressSettings;
        Log.Info("Save data service inited successfully");
    }

    /// <summary>The stored record, or a new one. A file that cannot be used is moved aside.</summary>
    public SaveData Load()
    {
        Log.Info("Trying to load save file");
        if (!DataFile.Exists(PathToSaveFile))
        {
            Log.Info("There is no save file - creating empty one");
            return CreateSaveData();
        }

        var data = DataFile.ReadJson(
            PathToSaveFile, StoredJson.MaxFileBytes, Read, message => Log.Error($"Can't read save file. {message}"));
        if (data is null)
        {
            return CreateSaveData();
        }

        SaveDataRepair.Apply(data);
        Log.Info("Save file loaded");
        return data;
    }

    public void Save(SaveData data)
    {
        try
        {
            var text = JsonSerializer.Serialize(new SaveSignedData { Data = data }, jsonSettings);
            AtomicFile.WriteAllText(PathToSaveFile, text);
            Log.Info("Save file written successfully");
        }
        catch (Exception exception)
        {
            Log.Error($"Can't write save file. {exception.Message}");
        }
    }

    public SaveData CreateSaveData() => new()
    {
        Version = CurrentSaveFormatVersion,
        MigrationNumber = saveDataMigrator.MaxResultMigrationNumber,
    };

    /// <summary>Null when the file holds no record that this version of the game can use.</summary>
    private SaveData? Read(JsonNode? tree)
    {
        if (tree is not JsonObject envelope)
        {
            Log.Error(CannotParse);
            return null;
        }

        if (Migrate(envelope["Data"]) is not { IsNeedToReset: false } migrated)
        {
            return null;
        }

        envelope["Data"] = migrated.Data;

        // The key is written empty and means nothing, so whatever it holds is no reason to lose the record.
        envelope.Remove("Key");
        if (StoredJson.ToRecord<SaveSignedData>(envelope, jsonSettings)?.Data is not { } data)
        {
            Log.Error(CannotParse);
            return null;
        }

        if (data.Version < MinSaveFormatVersion)
        {
            Log.Info("Unsupported save file version");
            return null;
        }

        return data;
    }

    private MigrationResult? Migrate(JsonNode? tree)
    {
        try
        {
            return saveDataMigrator.RunMigrations(tree, jsonSettings);
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot migrate save file. Exception: {exception.Message}");
            return null;
        }
    }
}
