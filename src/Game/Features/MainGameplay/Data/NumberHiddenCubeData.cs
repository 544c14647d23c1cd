namespace OurCode;

/// <summary>The look of a cube whose number is hidden.</summary>
public sealed class NumberHiddenCubeData
{
    public Material? MainMaterial { get; init; }

    public float FontSize { get; init; }

    public Color TextColor { get; init; }
}
