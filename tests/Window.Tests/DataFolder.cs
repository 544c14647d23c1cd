namespace Window.Tests;

/// <summary>The place where the game keeps a player's files, which may serve several runs.</summary>
/// <param name="home">The folder that holds it.</param>
public sealed class DataFolder(string home) : IDisposable
{
    /// <summary>A new one in a temporary folder.</summary>
    public DataFolder()
        : this(Directory.CreateTempSubdirectory("cubefold-data-").FullName)
    {
    }

    /// <summary>The value for XDG_DATA_HOME.</summary>
    public string Home { get; } = home;

    public string FullName => Path.Combine(Home, "Cubefold");

    /// <summary>The path of a file. Asking for one makes the folder.</summary>
    public string this[string name] => Path.Combine(Directory.CreateDirectory(FullName).FullName, name);

    public void Dispose() => Directory.Delete(Home, recursive: true);
}
