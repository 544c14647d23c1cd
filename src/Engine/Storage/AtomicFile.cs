using System.Text;

namespace Engine.Storage;

/// <summary>Writes files that are never seen half written.</summary>
public static class AtomicFile
{
    /// <summary>Replaces a file so that a kill or a full disk leaves the old content or the new, whole.</summary>
    public static void WriteAllText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.tmp";
        var stream = File.Create(temporary);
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
