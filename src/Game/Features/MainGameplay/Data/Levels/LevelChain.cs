namespace OurCode;

/// <summary>A chain across the board.</summary>
public sealed class LevelChain
{
    /// <summary>It locks this row and all below. Rows count from 0 at the bottom, empty slots included.</summary>
    public int LineIndex { get; init; }

    /// <summary>A merge that makes this number opens it.</summary>
    public CubeNumber NumberToUnlock { get; init; }
}
