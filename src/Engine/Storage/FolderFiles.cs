namespace Engine.Storage;

/// <summary>
/// The files under a folder on disk. Each is measured before it is opened, and read whole with a cap, since anything
/// may stand in a file's place: a pipe, which waits for ever, or a link to a device, which never ends.
/// </summary>
public sealed class FolderFiles(string root) : IFileSource
{
    private const int Megabyte = 1 << 20;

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

    /// <exception cref="EngineException">
    /// What is there is not a file, or is far larger than any of its kind. Unlike a file that is missing or damaged,
    /// which the game may do without, this one is in the way of every file of the game: the game ends, naming it.
    /// </exception>
    public Stream? Open(string path)
    {
        var file = Path.Combine(root, path);
        if (!File.Exists(file))
        {
            return null;
        }

        return DataFile.TryReadWhole(file, MaxBytesOf(path), out var fault)
            ?? throw new EngineException($"\"{path}\" {fault}.") { File = path };
    }

    public IReadOnlyList<string> List(string folder)
    {
        var path = Path.Combine(root, folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path) : [];
        return [.. files.Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// Far more than the largest file of each kind that is shipped (a level of 3 KB, a picture of 15 KB, a font of
    /// 130 KB, a sound of 700 KB), and little enough that no file read whole strains memory.
    /// </summary>
    private static int MaxBytesOf(string path) => Path.GetExtension(path) switch
    {
        ".ogg" or ".wav" => 16 * Megabyte,
        ".ttf" => 4 * Megabyte,
        _ => Megabyte,
    };
}
