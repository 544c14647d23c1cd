using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Engine.Desktop;

/// <summary>
/// Lets a copy of the game that finds the data folder taken bring the running copy's window to the front, as a player
/// who starts the game again expects, and leave without a word. It leaves a file in the data folder, which the running
/// copy looks for a few times a second and deletes once its window is raised: that is the answer. A copy that gets no
/// answer in time, from a game that is stuck or still starting, says instead that the game is already running.
/// </summary>
internal sealed partial class RaiseRequests(string folder)
{
    private const string FileName = "Instance.raise";
    private const int AnyProcess = -1;

    /// <summary>Long enough for a game paused while minimised, whose frames come ten times a second.</summary>
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(0.25);

    private static readonly TimeSpan AnswerWithin = TimeSpan.FromSeconds(3);

    private readonly string path = Path.Combine(folder, FileName);
    private readonly Stopwatch sinceLook = Stopwatch.StartNew();

    /// <summary>Asks the copy that has the folder to raise its window, and gives whether it did.</summary>
    public static bool Ask(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Windows gives the foreground only to the program that the player just started, which can pass it on.
            if (OperatingSystem.IsWindows())
            {
                AllowSetForegroundWindow(AnyProcess);
            }

            // Never through what stands there: a pipe would wait for ever, and a link would empty a file elsewhere.
            DataFile.CreateAnew(path, FileShare.None).Dispose();
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < AnswerWithin; Thread.Sleep(20))
            {
                if (!File.Exists(path))
                {
                    return true;
                }
            }

            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no file can carry no request.
        }

        return false;
    }

    /// <summary>Whether a copy started later has asked for the window since the last look, which answers it.</summary>
    public bool TakeRequest()
    {
        if (sinceLook.Elapsed < LookEvery)
        {
            return false;
        }

        sinceLook.Restart();
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Unanswered, the other copy says that the game is running, and the window comes up all the same.
        }

        return true;
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AllowSetForegroundWindow(int processId);
}
