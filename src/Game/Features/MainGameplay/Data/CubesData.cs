namespace OurCode;

/// <summary>The templates of the cubes, by number, and the effects that they share.</summary>
public sealed class CubesData(CubeData[] cubesData)
{
    private readonly Dictionary<CubeNumber, CubeData> cubes = [];

    public LockedCubeData Locked { get; init; } = new();

    public NumberHiddenCubeData HiddenNumber { get; init; } = new();

    public LockedByChainCubeData LockedByChain { get; init; } = new();

    /// <summary>Played on a cube that has come to the top; 0 for none.</summary>
    public int VfxBecameLastPrefabId { get; init; }

    /// <summary>Played on a cube that a chain has let go; 0 for none.</summary>
    public int VfxUnlockPrefabId { get; init; }

    public int Count => cubes.Count;

    public CubeData this[CubeNumber number] => cubes[number];

    public void Init()
    {
        cubes.Clear();
        foreach (var cube in cubesData)
        {
            cubes.Add(cube.Number, cube);
        }
    }
}
