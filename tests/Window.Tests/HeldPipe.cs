namespace Window.Tests;

/// <summary>
/// A named pipe in place of a file. Once a reader opens it, the pipe is held open for writing and nothing is written,
/// so that the reader waits for ever.
/// </summary>
public sealed class HeldPipe : IDisposable
{
    private readonly string path;
    private readonly Task<FileStream> writer;

    public HeldPipe(string path)
    {
        this.path = path;
        File.Delete(path);
        using (var make = new ChildProcess("mkfifo", path))
        {
            Assert.Equal(0, make.WaitForExit());
        }

        // Opening a pipe to write waits for a reader.
        writer = Task.Run(() => new FileStream(path, FileMode.Open, FileAccess.Write));
    }

    public void WaitForReader() => Patience.Until(() => writer.IsCompleted, $"a reader of {path}");

    public void Dispose()
    {
        if (!writer.IsCompleted)
        {
            // A reader of its own lets the writer go.
            new FileStream(path, FileMode.Open, FileAccess.Read).Dispose();
        }

        writer.Result.Dispose();
    }
}
