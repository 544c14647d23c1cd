namespace Engine;

/// <summary>An authoring or programming error. Nothing catches it: it is logged and the application ends.</summary>
public sealed class EngineException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>
    /// The shipped file that is missing or can't be used, when that is what went wrong, so that the player can be told
    /// that installing the game again mends it.
    /// </summary>
    public string? File { get; init; }
}
