namespace Window.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>. Without one it is skipped, except in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowTools.Missing;
}

/// <summary>A table of cases that need a <see cref="VirtualDisplay"/>, skipped as a window fact is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowTools.Missing;
}

internal static class WindowTools
{
    private static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "xprop"];

    /// <summary>Why the window tests can't run here, or null when they can.</summary>
    public static string? Missing
    {
        get
        {
            var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
            var missing = Array.Find(Tools, tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
            return missing is not null && Environment.GetEnvironmentVariable("CI") is null
                ? $"{missing} is not installed"
                : null;
        }
    }
}
