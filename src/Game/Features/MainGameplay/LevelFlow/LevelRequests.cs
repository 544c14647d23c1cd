namespace OurCode;

public struct NextLevelRequest;

public struct RestartLevelRequest;

/// <summary>Asks for any level of the pack.</summary>
public struct ChangeLevelRequest
{
    public int LevelIndex;
}
