namespace Window.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>. Without one it is skipped, except in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "xprop"];

    public WindowFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = Array.Find(Tools, tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        if (missing is not null && Environment.GetEnvironmentVariable("CI") is null)
        {
            Skip = $"{missing} is not installed";
        }
    }
}
