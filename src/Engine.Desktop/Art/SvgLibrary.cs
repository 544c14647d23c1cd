using System.Collections.Concurrent;
using System.Threading;

namespace Engine.Desktop.Art;

/// <summary>The SVG files among the resources, each parsed once, by whichever thread needs it first.</summary>
internal sealed class SvgLibrary(FolderFiles files)
{
    private readonly ConcurrentDictionary<string, SvgPicture> pictures = [];
    private readonly Lock parser = new();

    public SvgPicture this[string path] => pictures.TryGetValue(path, out var picture) ? picture : Parse(path);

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

    private SvgPicture Parse(string path)
    {
        lock (parser)
        {
            return pictures.GetOrAdd(path, static (path, files) => SvgPicture.Load(files, path), files);
        }
    }
}
