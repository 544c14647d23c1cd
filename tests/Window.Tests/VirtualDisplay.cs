using System.Globalization;

namespace Window.Tests;

/// <summary>An X server of a test's own, which it can look at and work with a pointer and keys.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cubefold-display-");
    private readonly ChildProcess server;
    private ChildProcess? windowManager;

    public VirtualDisplay(int width = 540, int height = 960, params string[] serverOptions)
    {
        server = new ChildProcess(
        [
            "Xvfb", "-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{width}x{height}x24",
            "-fbdir", folder.FullName, .. serverOptions,
        ]);
        Name = $":{server.WaitForLine(line => int.TryParse(line, out _))}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Minimising and closing a window need one.</summary>
    public void StartWindowManager()
    {
        windowManager = new ChildProcess(
            $"DISPLAY={Name}", $"HOME={folder.FullName}", "openbox", "--sm-disable", "--startup", "echo ready");
        windowManager.WaitForLine(line => line == "ready");
    }

    public Screenshot Look() => new(Path.Combine(folder.FullName, "Xvfb_screen0"));

    /// <summary>The pictures that a window offers the window manager as its icon, or none.</summary>
    public IReadOnlyList<WindowIcon> IconsOf(string windowName)
    {
        // Unless told otherwise, xprop reads no more than the first quarter of a megabyte.
        using var tool = new ChildProcess(
            "xprop", "-display", Name, "-name", windowName, "-len", "4000000",
            "-notype", "-f", "_NET_WM_ICON", "32c", "=$0+", "_NET_WM_ICON");
        Assert.Equal(0, tool.WaitForExit());
        var property = Assert.Single(tool.Lines);
        return property.Contains('=') ? WindowIcon.Parse(property.Split('=')[1]) : [];
    }

    /// <summary>The names in a window's WM_CLASS: its instance's, then its class's.</summary>
    public IReadOnlyList<string> ClassOf(string windowName)
    {
        var property = Run("xprop", "-name", windowName, "-notype", "WM_CLASS");
        return [.. property.Split('=')[1].Split(',').Select(name => name.Trim().Trim('"'))];
    }

    /// <summary>
    /// Waits for a message box on the screen, which xdotool can't find by its name, and gives its window's id.
    /// </summary>
    public string WaitForMessageBox(string title)
    {
        string? id = null;
        Patience.Until(
            () => (id = Windows("-tree")
                    .Where(window => window.Name == $"\"{title}\"" && IsMapped(window.Id))
                    .Select(window => window.Id)
                    .FirstOrDefault(box => Run("xprop", "-id", box).Contains("_DIALOG"))) is not null,
            $"a box titled {title}");
        return id!;
    }

    /// <summary>
    /// The ids of the windows on the screen, as WaitForMessageBox gives them. Under a window manager, these are its
    /// frames.
    /// </summary>
    public IReadOnlyList<string> MappedWindows() =>
        [.. Windows("-children").Select(window => window.Id).Where(IsMapped)];

    /// <summary>The window that the window manager has made active, or 0 for none.</summary>
    public long ActiveWindow()
    {
        var property = Run("xprop", "-root", "_NET_ACTIVE_WINDOW");
        return property.Contains("# 0x") ? Convert.ToInt64(property.Split("# ")[1].Split(',')[0].Trim(), 16) : 0;
    }

    /// <summary>Where a window's inside is on the display, within the frame that a window manager draws.</summary>
    public (int X, int Y, int Width, int Height) PlaceOf(string windowName)
    {
        var facts = Run("xwininfo", "-name", windowName).Split('\n')
            .Select(line => line.Split(':', StringSplitOptions.TrimEntries))
            .Where(fact => fact.Length == 2)
            .ToDictionary(fact => fact[0], fact => fact[1]);
        int Fact(string name) => int.Parse(facts[name], CultureInfo.InvariantCulture);
        return (Fact("Absolute upper-left X"), Fact("Absolute upper-left Y"), Fact("Width"), Fact("Height"));
    }

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands) => Ask(commands);

    /// <summary>Runs a chain of xdotool commands, and gives what they printed.</summary>
    public string Ask(string commands)
    {
        using var tool = new ChildProcess([$"DISPLAY={Name}", "xdotool", .. commands.Split(' ')]);
        Assert.True(tool.WaitForExit() == 0, $"xdotool {commands}: {string.Join('\n', tool.Lines)}");
        return string.Join('\n', tool.Lines);
    }

    /// <summary>Stops the X server until it is thawed, so that every program that waits for its answer waits on.</summary>
    public void Freeze() => server.Signal("STOP");

    public void Thaw() => server.Signal("CONT");

    /// <summary>Ends the X server at once, as a crash would, and every program's connection to it with it.</summary>
    public void Crash()
    {
        server.Kill();
        server.WaitForExit();
    }

    public void Dispose()
    {
        windowManager?.Dispose();
        Thaw();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private bool IsMapped(string id) => Run("xwininfo", "-id", id).Contains("Map State: IsViewable");

    /// <summary>The windows under the root, with their names in quotes.</summary>
    /// <param name="depth">-children for the root's own, -tree for all.</param>
    private IEnumerable<(string Id, string Name)> Windows(string depth) =>
        Run("xwininfo", "-root", depth).Split('\n')
            .SkipWhile(line => !line.Contains(" child"))
            .Skip(1)
            .Select(line => line.Trim().Split(' ', 2))
            .Where(parts => parts[0].StartsWith("0x", StringComparison.Ordinal))
            .Select(parts => (parts[0], parts.Length > 1 ? parts[1].Split(':')[0] : ""));

    /// <summary>Gives what a tool for windows printed.</summary>
    private string Run(params string[] command)
    {
        using var tool = new ChildProcess([command[0], "-display", Name, .. command[1..]]);
        tool.WaitForExit();
        return string.Join('\n', tool.Lines);
    }
}
