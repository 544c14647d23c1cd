namespace OurCode;

public enum GameMode
{
    None = 0,
    Switching = 5,
    MainGameplay = 10,
}

public sealed class GameModeComparer : IdentityComparer<GameMode>;
