namespace Window.Tests;

/// <summary>
/// A Windows of a test's own under Wine: a new prefix in a temporary folder, as a new user's would be. Everything
/// that Wine starts in it ends with it.
/// </summary>
public sealed class WinePrefix : IDisposable
{
    /// <summary>The first start of a prefix writes its registry and its system folder, which takes a while.</summary>
    private static readonly TimeSpan BootLimit = 3 * Patience.Limit;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cubefold-wine-");

    public WinePrefix(VirtualDisplay display)
    {
        Environment = [$"DISPLAY={display.Name}", $"WINEPREFIX={folder.FullName}", "WINEDEBUG=-all"];

        try
        {
            // Without the offers to download the runtimes that a game with its own runtime doesn't need. Wine hands the
            // game's assemblies to the first of them, so this is for the start of the prefix alone.
            using (var boot = new ChildProcess(
                [.. Environment, "WINEDLLOVERRIDES=mscoree,mshtml=d", "wineboot", "--init"]))
            {
                Assert.True(boot.ExitCodeWithin(BootLimit) == 0, string.Join('\n', boot.Lines));
            }

            var users = Path.Combine(folder.FullName, "drive_c", "users");
            var user = Assert.Single(Directory.GetDirectories(users), path => Path.GetFileName(path) != "Public");
            Data = new DataFolder(Path.Combine(user, "AppData", "Local"));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The settings that run a program in this prefix.</summary>
    public string[] Environment { get; }

    /// <summary>Where a Windows program keeps its local application data.</summary>
    public DataFolder Data { get; }

    public void Dispose()
    {
        using (var end = new ChildProcess([.. Environment, "wineserver", "--kill"]))
        {
            end.WaitForExit();
        }

        using (var wait = new ChildProcess([.. Environment, "wineserver", "--wait"]))
        {
            wait.WaitForExit();
        }

        folder.Delete(recursive: true);
    }
}
