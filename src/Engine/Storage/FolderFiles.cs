namespace Engine.Storage;

/// <summary>The files under a folder on disk.</summary>
public sealed class FolderFiles(string root) : IFileSource
{
    public string Root => root;

    /// <summary>The resources that are shipped beside the executable.</summary>
    public static FolderFiles BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "Resources"));

    public Stream? Open(string path) => Path.Combine(root, path) is var file && File.Exists(file)
        ? File.OpenRead(file)
        : null;

    public IReadOnlyList<string> List(string folder)
    {
        var path = Path.Combine(root, folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path) : [];
        return [.. files.Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)];
    }
}
