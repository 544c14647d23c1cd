namespace OurCode;

/// <summary>The templates of the cubes of one number.</summary>
public sealed class CubeData
{
    public CubeNumber Number { get; init; }

    public int PrefabId { get; init; }

    /// <summary>0 for no splash.</summary>
    public int VfxSplashPrefabId { get; init; }
}
