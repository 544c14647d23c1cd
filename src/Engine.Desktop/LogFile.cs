using System.Threading;

namespace Engine.Desktop;

/// <summary>Writes the log to standard output and to a file that each run starts afresh.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file = TryCreate(path);

    public void Write(LogLevel level, string message)
    {
        var line = level == LogLevel.Info ? message : $"{level}: {message}";
        lock (gate)
        {
            Console.Out.WriteLine(line);
            try
            {
                file?.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and the line is on standard output.
            }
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

    private static FileStream? TryCreate(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Out.WriteLine($"{LogLevel.Warning}: The log can't be kept in a file. {exception.Message}");
            return null;
        }
    }
}
