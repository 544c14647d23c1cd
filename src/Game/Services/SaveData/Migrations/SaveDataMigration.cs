using System.Text.Json;
using System.Text.Json.Nodes;

namespace OurCode;

/// <summary>One step that brings an older progress record nearer to the current form.</summary>
public abstract class SaveDataMigration
{
    /// <summary>The step's place among all steps, from 1.</summary>
    public abstract int ResultMigrationNumber { get; }

    public abstract int ResultSaveFormatVersion { get; }

    /// <summary>A record that stands at one of these numbers does not need this step.</summary>
    public virtual List<int> MigrationNumbersToIgnore { get; } = [];

    public abstract MigrationResult Run(JsonNode data, JsonSerializerOptions serializer);
}
