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
    /// Tells the player, in their words and without the names of types, what a failure that ended the game means and
    /// what they can do. The log keeps the whole of it.
    /// </summary>
    /// <param name="log">The path of the log file.</param>
    public static MessageBox Of(Exception failure, string game, string log)
    {
        var text = failure switch
        {
            UnmetNeedException lacking => lacking.Words,
            _ when FileOf(failure) is { } file =>
                $"{game} can't use its file \"{file}\", which is missing or damaged. Reinstalling {game} mends it.",
            _ => $"{game} met an error that it can't recover from. Starting it again may help, and the log at {log} "
                + "tells what went wrong.",
        };
        return new MessageBox(game, text, IsError: true);
    }

    /// <summary>Waits until the player closes it.</summary>
    public unsafe void Show()
    {
        var kind = IsError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION;
        SDL_ShowSimpleMessageBox(kind, Title, Wrap(Text), null);
    }

    /// <summary>The shipped file that the failure, or what led to it, could not use.</summary>
    private static string? FileOf(Exception failure)
    {
        for (Exception? cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (cause is EngineException { File: { } file })
            {
                return file;
            }
        }

        return null;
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
