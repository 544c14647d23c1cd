namespace OurCode;

/// <summary>A move without a merge, with all that is needed to undo it.</summary>
public struct MoveCubeToEmptyColumnAction : IAction
{
    public int StartColumnIndex;
    public int FinishColumnIndex;
    public List<SpawnedCubeData> SpawnedCubesData;

    public override readonly string ToString() =>
        $"Move to empty {StartColumnIndex} -> {FinishColumnIndex}. [S: {SpawnedCubesData is { Count: > 0 }}]";
}
