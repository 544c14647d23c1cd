namespace Engine.Desktop.Windowing;

/// <summary>
/// What the computer lacks for the game to start, such as a display or a recent enough OpenGL, which no fault of the
/// game's explains: its message is the one clear line that the log keeps of it.
/// </summary>
/// <param name="words">What is wrong and what the player can do, for the player to read.</param>
/// <param name="detail">The system's own account, for the log.</param>
internal sealed class UnmetNeedException(string words, string? detail)
    : Exception(string.IsNullOrEmpty(detail) ? words : $"{words} ({detail})")
{
    public string Words => words;
}
