namespace OurCode;

/// <summary>The look of a spawner's counter.</summary>
public sealed class SpawnerData
{
    public Color TextColor { get; init; }

    public float FontSize { get; init; }
}
