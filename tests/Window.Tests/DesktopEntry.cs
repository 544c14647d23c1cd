namespace Window.Tests;

/// <summary>The keys of the main group of a desktop entry, which a Linux desktop lists an application by.</summary>
public static class DesktopEntry
{
    /// <summary>The class of the game's window, which its entry names so that a desktop matches the two.</summary>
    public const string WindowClass = "Cubefold";

    /// <summary>Whether the freedesktop tool that checks an entry against the rules is installed.</summary>
    public static bool CanValidate =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, "desktop-file-validate")));

    public static Dictionary<string, string> Read(string file)
    {
        var lines = File.ReadAllLines(file);
        Assert.Equal("[Desktop Entry]", lines[0]);
        return lines.Skip(1)
            .TakeWhile(line => !line.StartsWith('['))
            .Where(line => line.Contains('=') && !line.StartsWith('#'))
            .ToDictionary(line => line.Split('=')[0], line => line[(line.IndexOf('=') + 1)..]);
    }
}
