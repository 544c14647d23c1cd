using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>
/// What a player must read before the game closes, shown in the system's own box where there is a desktop, since a game
/// started from one has no console. Where no display opens, there is no box and nothing waits.
/// </summary>
/// <param name="IsError">Whether the game failed, rather than had nothing to do.</param>
internal sealed record MessageBox(string Title, string Text, bool IsError)
{
    /// <summary>Some systems show a box as wide as its longest line, cut off by the screen's edges.</summary>
    private const int LongestLine = 60;

    /// <summary>
    /// Waits until the player closes it, unless the environment has the title's name and _NO_MESSAGE_BOX set, as an
    /// automated run has, where no player is there to close it.
    /// </summary>
    public unsafe void Show()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable($"{Title.ToUpperInvariant()}_NO_MESSAGE_BOX")))
        {
            var kind = IsError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION;
            SDL_ShowSimpleMessageBox(kind, Title, Wrap(Text), null);
        }
    }

    private static string Wrap(string text)
    {
        var lines = new List<string> { "" };
        foreach (var word in text.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + word.Length >= LongestLine)
            {
                lines.Add("");
            }

            lines[^1] = lines[^1].Length > 0 ? $"{lines[^1]} {word}" : word;
        }

        return string.Join('\n', lines);
    }
}
