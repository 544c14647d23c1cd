namespace OurCode;

/// <summary>What covers the screen while the game mode changes.</summary>
public enum TransitionMode
{
    None = 0,
    WithFade = 1,
    WithoutFade = 2,
    Loading = 3,
}

/// <summary>A requested change of game mode.</summary>
/// <param name="OnFadeComplete">Runs when the screen is covered, before the old mode is left.</param>
public sealed record GameModeSwitch(GameMode GameMode, TransitionMode TransitionMode, Action? OnFadeComplete);
