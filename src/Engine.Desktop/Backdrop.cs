namespace Engine.Desktop;

/// <summary>The colours that fill the window where the game's screen does not.</summary>
public sealed record Backdrop(Color Top, Color Bottom);
