using System.Threading;

namespace Engine.Desktop;

/// <summary>
/// Writes the log to a file that each run starts afresh, and to standard output where there is one: a game started
/// from a desktop may have none. The file keeps every line; standard output leaves out what its reader is too slow for.
/// </summary>
internal sealed class LogFile(string path) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file = TryCreate(path);

    public void Write(LogLevel level, string message)
    {
        var line = level == LogLevel.Info ? message : $"{level}: {message}";
        lock (gate)
        {
            try
            {
                file?.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and the line is on standard output.
            }

            WriteToStandardOutput(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>For a line that must not go to the file.</summary>
    public static void WriteToStandardOutput(string line) => StandardOutput.WriteLine(line);

    private static FileStream? TryCreate(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return DataFile.CreateAnew(path, FileShare.Read);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            WriteToStandardOutput($"{LogLevel.Warning}: The log can't be kept in a file. {exception.Message}");
            return null;
        }
    }
}
