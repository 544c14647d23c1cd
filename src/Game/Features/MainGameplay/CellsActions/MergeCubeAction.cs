namespace OurCode;

/// <summary>A merge, with all that is needed to undo it.</summary>
public struct MergeCubeAction : IAction
{
    public int StartColumnIndex;
    public int FinishColumnIndex;
    public CubeNumber StartCubeNumberToUnlockChain;
    public CubeNumber FinishCubeNumberToUnlockChain;

    /// <summary>Whether the moving cube hid its number. The cubes that the undo makes anew take the flags back.</summary>
    public bool StartCubeIsNumberHidden;

    /// <summary>The same, of the cube that was merged into.</summary>
    public bool FinishCubeIsNumberHidden;

    /// <summary>The merged cube's number if it left for a target; None if it stayed on the board.</summary>
    public CubeNumber TargetCubeNumber;

    /// <summary>The cube that left for a target. It lives until it arrives.</summary>
    public PackedEntity TargetCubeEntity;

    /// <summary>The merge opened a chain.</summary>
    public bool IsUnlockedStep;

    public List<SpawnedCubeData> SpawnedCubesData;

    public override readonly string ToString() =>
        $"Merge {StartColumnIndex} -> {FinishColumnIndex}. "
        + $"[T: {TargetCubeNumber} | U: {IsUnlockedStep} | S: {SpawnedCubesData is { Count: > 0 }}]";
}
