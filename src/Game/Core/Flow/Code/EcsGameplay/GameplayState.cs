namespace OurCode;

/// <summary>How the level being played stands.</summary>
public enum GameplayState
{
    None = 0,
    Gameplay = 10,
    Restarting = 20,
    Win = 30,
    Fail = 40,
    AfterFail = 50,
    NoInternet = 2000,
}

public sealed class GameplayStateComparer : IdentityComparer<GameplayState>;
