namespace OurCode;

/// <summary>A way of running the game, with scenes of its own.</summary>
public enum GameMode
{
    None = 0,
    Switching = 5,
    MainGameplay = 10,
}

public sealed class GameModeComparer : IdentityComparer<GameMode>;
