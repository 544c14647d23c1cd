namespace OurCode;

/// <summary>Where a level's world is in its life.</summary>
public enum EcsControllerState
{
    None = 0,
    Initializing = 1,
    Ready = 2,
    CleanUpInProgress = 3,
    CleanUpCompleted = 4,
    ShutdownInProgress = 5,
    ShutdownCompleted = 6,
}
