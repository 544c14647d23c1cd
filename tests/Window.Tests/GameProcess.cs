using System.Reflection;
using Engine.Desktop;

namespace Window.Tests;

/// <summary>The real executable on a display, started from a folder that is not its own.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>The one that was built with the tests, unless a published one is named.</summary>
    public static readonly string Executable =
        Environment.GetEnvironmentVariable("CUBEFOLD_EXECUTABLE")
        ?? typeof(GameProcess).Assembly
            .GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(metadata => metadata.Key == "Executable").Value!;

    private readonly DataFolder data;
    private readonly bool ownsData;

    /// <param name="display">Null for none.</param>
    /// <param name="progress">A progress file to start from.</param>
    /// <param name="locale">The system's.</param>
    /// <param name="data">Null for a new folder, which ends with the process.</param>
    /// <param name="recording">A file that takes the place of the sound card.</param>
    /// <param name="disk">A full disk that holds the data folder.</param>
    /// <param name="console">False to start it with standard output and standard error closed.</param>
    /// <param name="output">A file or pipe that takes its standard output in place of the test.</param>
    /// <param name="messageBox">True to let it show a message box, which waits for a player.</param>
    /// <param name="executable">Another copy of the game to start.</param>
    /// <param name="wine">A prefix to start a Windows copy in, which then holds the data folder.</param>
    public GameProcess(
        VirtualDisplay? display,
        string? progress = null,
        string locale = "C",
        DataFolder? data = null,
        string? recording = null,
        FullDisk? disk = null,
        bool console = true,
        string? output = null,
        bool messageBox = false,
        string? executable = null,
        WinePrefix? wine = null)
    {
        executable ??= Executable;
        data ??= wine?.Data;
        (this.data, ownsData) = (data ?? new DataFolder(), data is null);
        if (progress is not null)
        {
            File.WriteAllText(DataFile("Progress.json"), progress);
        }

        string[] sound = recording is null ? [] : ["SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}"];
        string[] quiet = messageBox ? [] : [$"{DesktopHost.NoMessageBoxOption}=1"];
        string[] program = wine is null ? [executable] : ["wine", executable];
        string[] start = (console, output) switch
        {
            (false, _) => ["sh", "-c", "exec \"$@\" >&- 2>&-", "sh", .. program],
            (_, { } file) => ["sh", "-c", "out=$1; shift; exec \"$@\" >\"$out\"", "sh", file, .. program],
            _ => program,
        };
        Process = new ChildProcess(
        [
            $"DISPLAY={display?.Name}", $"XDG_DATA_HOME={this.data.Home}", $"LANG={locale}", .. sound, .. quiet,
            .. disk?.Enter ?? [], .. wine?.Environment ?? [], .. start,
        ]);
    }

    public ChildProcess Process { get; }

    public static string ResourceFile(string path) =>
        Path.Combine(Path.GetDirectoryName(Executable)!, "Resources", path);

    public string DataFile(string name) => data[name];

    public void WaitForLog(string text) => Process.WaitForLine(line => line.Contains(text));

    public void WaitForGameplay() => WaitForLog("Game mode changed to MainGameplay");

    public void AssertQuitsCleanly()
    {
        var exitCode = Process.WaitForExit();
        Assert.DoesNotContain(Process.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
        Assert.Equal(0, exitCode);
    }

    public void Dispose()
    {
        Process.Dispose();
        if (ownsData)
        {
            data.Dispose();
        }
    }
}
