namespace OurCode;

/// <summary>Which scene a level is played in.</summary>
public sealed class GameFlowData : DataSection
{
    /// <summary>The build index of the level scene.</summary>
    public int FirstLevelSceneIndex { get; init; }
}
