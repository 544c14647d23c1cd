namespace OurCode;

/// <summary>A cell that puts a new cube on itself when it is alone in its column.</summary>
public struct Spawner
{
    public Renderer[] Renderers;

    /// <summary>Show how many cubes are left.</summary>
    public WorldText[] Labels;

    /// <summary>The next one first.</summary>
    public List<CubeNumber> NumbersToSpawn;

    public int CellsColumnIndex;
}

public sealed class SpawnerProvider(Spawner spawner) : MonoProvider<Spawner>(spawner);
