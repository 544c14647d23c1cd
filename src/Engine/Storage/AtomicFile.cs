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
        var temporary = $"{path}.{Random.Shared.Next():x8}.tmp";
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
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The failure of the write is the one worth telling.
        }
    }
}
