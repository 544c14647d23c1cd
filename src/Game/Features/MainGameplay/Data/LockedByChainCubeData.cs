namespace OurCode;

/// <summary>The look of a chained cube.</summary>
public sealed class LockedByChainCubeData
{
    public Material? MainMaterial { get; init; }

    public float FontSize { get; init; }

    public Color TextColor { get; init; }
}
