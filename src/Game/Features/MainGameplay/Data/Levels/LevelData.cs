using System.Text.Json.Serialization;

namespace OurCode;

/// <summary>A level, as its file describes it.</summary>
public sealed class LevelData
{
    /// <summary>From left to right.</summary>
    public List<LevelCellsColumnData> Columns { get; init; } = [];

    public List<LevelTargetData> Targets { get; init; } = [];

    public List<LevelChain> Chains { get; init; } = [];

    /// <summary>The file it was read from, to be named in errors.</summary>
    [JsonIgnore]
    public string SourcePath { get; set; } = "";
}
