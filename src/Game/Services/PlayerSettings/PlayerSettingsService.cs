/*
 * Moves the player's settings between a JSON file and the shared SettingsData instance, which
 * other code reads and changes directly before calling SaveSettings. Init must run first, since it
 * sets the serializer options and publishes the instance; Shutdown saves once more and lets a
 * later Init read the file again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OurCode;

/// <summary>Reads and writes the settings file. Neither ever stops the game.</summary>
public sealed class PlayerSettingsService
{
    private JsonSerializerOptions jsonSettings = null!;
    private bool isInited;

    public string PathToSettingsFile => Path.Combine(Application.DataFolder, "Settings.json");

    public void Init()
    {
        if (!isInited)
        {
            // Set before loading because Read uses it. With null options the serializer would
            // leave out public fields, which is how SettingsData holds its values.
            jsonSettings = StoredJson.PlayerSettings;
            LoadSettings();
            isInited = true;
        }
    }

    public void Shutdown()
    {
        // Without a completed Init there may be no loaded settings, and saving would overwrite the
        // stored file.
        if (isInited)
        {
            SaveSettings();
            isInited = false;
        }
    }

    /// <summary>Publishes the stored settings, or the defaults. A file that cannot be read is moved aside.</summary>
    public void LoadSettings() => Shared<SettingsData>.Set(Read() ?? new SettingsData());

    public void SaveSettings()
    {
        try
        {
            var text = JsonSerializer.Serialize(Shared<SettingsData>.Get(), jsonSettings);
            AtomicFile.WriteAllText(PathToSettingsFile, text);
            Log.Info("Settings file written successfully");
        }
        catch (Exception exception)
        {
            Log.Error($"Can't write settings file. {exception.Message}");
        }
    }

    private SettingsData? Read()
    {
        Log.Info("Trying to load settings file");
        if (!DataFile.Exists(PathToSettingsFile))
        {
            // Nothing is written here: null makes LoadSettings publish defaults, and the next save
            // creates the file.
            Log.Info("There is no settings file - creating empty one");
            return null;
        }

        // Where ToRecord gives null the defaults step in and count as loaded, so null here comes
        // from ReadJson itself.
        var settings = DataFile.ReadJson(
            PathToSettingsFile,
            StoredJson.MaxFileBytes,
            tree => StoredJson.ToRecord<SettingsData>(tree, jsonSettings) ?? new SettingsData(),
            message => Log.Error($"Can't read settings file. {message}"));
        if (settings is not null)
        {
            Log.Info("Settings file loaded");
        }

        return settings;
    }
}
