namespace Engine.Storage;

/// <summary>The files under a folder on disk.</summary>
public sealed class FolderFiles(string root) : IFileSource
{
    public string Root => root;

    /// <summary>The resources that are shipped with the executable.</summary>
    public static FolderFiles BesideProgram() => new(ResourceFolderFor(AppContext.BaseDirectory));

    /// <summary>
    /// Where the resources of an executable in a folder are: beside it, or, in a macOS application bundle, in the
    /// bundle's own Resources folder, since a Mac keeps only code beside the executable.
    /// </summary>
    public static string ResourceFolderFor(string programFolder) =>
        new DirectoryInfo(programFolder) is { Name: "MacOS", Parent: { Name: "Contents" } contents }
            && contents.Parent?.Extension == ".app"
            ? Path.Combine(contents.FullName, "Resources")
            : Path.Combine(programFolder, "Resources");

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
