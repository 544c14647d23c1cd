using System.Globalization;
using System.Text;

namespace Engine.Storage;

/// <summary>Writes files that are never seen half written.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that a kill, a full disk or a power cut leaves the old content or the new, whole. What stands
    /// at the path itself is replaced, never written through.
    /// </summary>
    /// <remarks>
    /// The new content goes to a file of a name of its own, created where nothing was, so that nothing that stands at a
    /// name in the folder (a link, a pipe or a folder) is ever written through or keeps a save from being made.
    /// </remarks>
    public static void WriteAllText(string path, string text)
    {
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        var temporary = TemporaryFor(path);
        var stream = DataFile.CreateNew(temporary);
        try
        {
            using (stream)
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // On a full disk a half-written copy would otherwise stay behind at every save.
            TryDelete(temporary);
            throw;
        }

        // Until the folder is on the disk, a power cut may lose the new name as well as the old file.
        App.Host.FlushFolder(folder);
        RemoveLeftovers(path);
    }

    /// <summary>
    /// Removes the temporaries of earlier saves of the file that a kill or a power cut left behind. Only one copy of
    /// the game writes in its folder, so no other save of the file is under way. The save stands whatever happens here.
    /// </summary>
    private static void RemoveLeftovers(string path)
    {
        var name = Path.GetFileName(path);
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, $"{name}.*.tmp"))
            {
                if (IsTemporaryOf(name, Path.GetFileName(leftover)))
                {
                    TryDelete(leftover);
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The next save tries again.
        }
    }

    /// <summary>A name in the file's folder that no one else uses: the file's own, a random mark and ".tmp".</summary>
    private static string TemporaryFor(string path) => $"{path}.{Random.Shared.Next():x8}.tmp";

    private static bool IsTemporaryOf(string name, string candidate) =>
        candidate.Length == name.Length + ".12345678.tmp".Length
            && candidate.StartsWith($"{name}.", StringComparison.Ordinal)
            && candidate.EndsWith(".tmp", StringComparison.Ordinal)
            && int.TryParse(
                candidate.AsSpan(name.Length + 1, 8),
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture,
                out _);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only a temporary stays behind, and the next save of the file removes it.
        }
    }
}
