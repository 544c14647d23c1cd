namespace OurCode;

/// <summary>The content of a spawner slot.</summary>
public sealed class LevelSpawnerData
{
    /// <summary>In the order they come out.</summary>
    public List<CubeNumber>? NumbersToSpawn { get; init; }
}
