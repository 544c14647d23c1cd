using System.Text;

namespace Engine.Storage;

/// <summary>Other files, with some of them replaced or hidden.</summary>
public sealed class OverlayFiles(IFileSource under) : IFileSource
{
    private readonly Dictionary<string, string> replaced = [];
    private readonly List<string> hidden = [];

    public void Replace(string path, string text) => replaced[path] = text;

    /// <summary>Hides every file whose path begins so, unless it is replaced.</summary>
    public void Hide(string prefix) => hidden.Add(prefix);

    public Stream? Open(string path) => replaced.TryGetValue(path, out var text)
        ? new MemoryStream(Encoding.UTF8.GetBytes(text))
        : IsShown(path) ? under.Open(path) : null;

    public IReadOnlyList<string> List(string folder) =>
    [
        .. under.List(folder).Where(IsShown)
            .Union(replaced.Keys.Where(path => path == $"{folder}/{Path.GetFileName(path)}"))
            .Order(StringComparer.Ordinal),
    ];

    private bool IsShown(string path) => !hidden.Exists(prefix => path.StartsWith(prefix, StringComparison.Ordinal));
}
