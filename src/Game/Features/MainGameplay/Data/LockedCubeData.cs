namespace OurCode;

/// <summary>The look of a buried cube.</summary>
public sealed class LockedCubeData
{
    public Material? MainMaterial { get; init; }

    public Color TextColor { get; init; }
}
