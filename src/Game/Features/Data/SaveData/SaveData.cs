using System.Text.Json.Serialization;

namespace OurCode;

/// <summary>The player's progress. The names and the order of the fields are those of the progress file.</summary>
public sealed class SaveData
{
    public const int NoFinishLevel = -1;

    /// <summary>The version of the file's format.</summary>
    public int Version;

    /// <summary>The last migration step that has been applied.</summary>
    public int MigrationNumber;

    public DateTime CreatedAtUtc = Time.UtcNow;
    public DateTime MigrationRanLastTimeUtc;

    /// <summary>How often the game has been started.</summary>
    public int SessionCount;

    public int RewardAdsCount;

    /// <summary>The current level of the pack, from 0.</summary>
    public int LevelIndex;

    public bool IsStartResourcesWasGiven;
    public List<ResourceSaveContent> Resources = [];
    public List<BoosterSaveContent> Boosters = [];
    public List<BoosterType> OpenedBoosters = [];
    public bool IsStartBoostersGiven;
    public NarrativeProgress NarrativeProgress = new();

    /// <summary>In real seconds, over all runs.</summary>
    public float TotalPlayTime;

    public DateTime? LastSessionTimeUtc;

    /// <summary>Gold that has been won and is still to be paid.</summary>
    public int FinishReward;

    /// <summary>The level that a win has earned and that is still to be entered.</summary>
    public int FinishLevelIndex = NoFinishLevel;

    /// <summary>The level as the player counts it. It is written last and never read back.</summary>
    [JsonPropertyOrder(1)]
    public int LevelNumber => LevelIndex + 1;
}
