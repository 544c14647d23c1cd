using System.Reflection;

namespace Window.Tests;

/// <summary>The real executable on a display, with a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly string Executable = typeof(GameProcess).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "Executable").Value!;

    private readonly DirectoryInfo userData = Directory.CreateTempSubdirectory("cubefold-data-");

    /// <param name="display">Null for none.</param>
    /// <param name="progress">The progress file to start from; null for a new player.</param>
    /// <param name="locale">The system's.</param>
    public GameProcess(VirtualDisplay? display, string? progress = null, string locale = "C")
    {
        if (progress is not null)
        {
            userData.CreateSubdirectory("Cubefold");
            File.WriteAllText(DataFile("Progress.json"), progress);
        }

        Process = new ChildProcess(
            $"DISPLAY={display?.Name}", $"XDG_DATA_HOME={userData.FullName}", $"LANG={locale}", Executable);
    }

    public ChildProcess Process { get; }

    public string DataFile(string name) => Path.Combine(userData.FullName, "Cubefold", name);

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
        userData.Delete(recursive: true);
    }
}
