namespace OurCode;

/// <summary>The width of the targets panel for a count of targets.</summary>
public sealed class LevelTargetsWidthData
{
    public int TargetsCount { get; init; }

    public float Width { get; init; }
}
