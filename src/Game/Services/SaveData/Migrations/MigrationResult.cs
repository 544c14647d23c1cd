using System.Text.Json.Nodes;

namespace OurCode;

/// <summary>The record's tree after a migration, or the verdict that it cannot be carried over.</summary>
public readonly record struct MigrationResult(JsonNode? Data, bool IsNeedToReset = false);
