using System.Collections.Concurrent;

namespace Engine.Desktop.Art;

/// <summary>The SVG files among the resources, each parsed once, by whichever thread needs it first.</summary>
internal sealed class SvgLibrary(FolderFiles files)
{
    private readonly ConcurrentDictionary<string, Lazy<SvgPicture>> pictures = [];

    public SvgPicture this[string path] => pictures.GetOrAdd(path, Prepare, files).Value;

    /// <summary>Parses every file, passing over a broken one: that is reported when it is drawn.</summary>
    public IEnumerable<(string Path, SvgPicture Picture)> ParseAll()
    {
        foreach (var file in Directory.EnumerateFiles(files.Root, "*.svg", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(files.Root, file).Replace('\\', '/');
            if (TryParse(path) is { } picture)
            {
                yield return (path, picture);
            }
        }
    }

    private static Lazy<SvgPicture> Prepare(string path, FolderFiles files) => new(() => SvgPicture.Load(files, path));

    private SvgPicture? TryParse(string path)
    {
        try
        {
            return this[path];
        }
        catch (EngineException)
        {
            return null;
        }
    }
}
