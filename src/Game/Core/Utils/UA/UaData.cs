namespace OurCode;

/// <summary>The switch of the build that videos of the game are recorded from.</summary>
public sealed class UaData : DataSection
{
    public bool IsUaBuildEnabled { get; init; }
}
