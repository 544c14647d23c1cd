namespace OurCode;

/// <summary>The content of a cube slot.</summary>
public sealed class LevelCubeData
{
    /// <summary>None leaves the slot empty.</summary>
    public CubeNumber Number { get; init; }

    public bool IsNumberHidden { get; init; }
}
