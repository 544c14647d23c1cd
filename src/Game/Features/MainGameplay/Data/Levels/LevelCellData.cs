using System.Text.Json;
using System.Text.Json.Nodes;

namespace OurCode;

/// <summary>One slot of a column.</summary>
public sealed class LevelCellData
{
    public CellType Type { get; init; }

    /// <summary>A <see cref="LevelCubeData"/> or a <see cref="LevelSpawnerData"/>, as the type says.</summary>
    public JsonNode? Data { get; init; }

    /// <summary>Null when the slot has no data.</summary>
    public T? ReadData<T>()
        where T : class => Data.Deserialize<T>();
}
