namespace OurCode;

/// <summary>A spawner that emitted a cube during an action.</summary>
public readonly record struct SpawnedCubeData(PackedEntity SpawnerEntity, int CellsColumnIndex);
