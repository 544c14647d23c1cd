using Engine.Storage;

namespace Window.Tests;

/// <summary>
/// The game's output folder, linked file by file into a temporary one, so that a test can damage a resource without
/// touching the folder that every other test starts the game from.
/// </summary>
public sealed class CopiedGame : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cubefold-game-");

    public CopiedGame()
    {
        using var copy = new ChildProcess("cp", "-al", $"{Path.GetDirectoryName(GameProcess.Executable)}/.", folder.FullName);
        Assert.Equal(0, copy.WaitForExit());
    }

    public string Executable => Path.Combine(folder.FullName, Path.GetFileName(GameProcess.Executable));

    /// <summary>Where a resource of this copy is. Its data is shared with the original's until it is deleted.</summary>
    public string ResourceFile(string path) => Path.Combine(FolderFiles.ResourceFolderFor(folder.FullName), path);

    /// <summary>Puts these bytes in place of a resource, after breaking the link that shares the original's data.</summary>
    public void Replace(string path, byte[] bytes)
    {
        var file = ResourceFile(path);
        File.Delete(file);
        File.WriteAllBytes(file, bytes);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
