namespace Window.Tests;

/// <summary>
/// A named pipe that is open for reading and full, and that nobody reads: what a launcher that captures a program's
/// output and never looks at it gives the program. A writer waits on it for ever.
/// </summary>
public sealed class FullPipe : IDisposable
{
    private readonly FileStream reader;
    private readonly FileStream writer;
    private readonly Task filling;

    public FullPipe(string path)
    {
        Path = path;
        using (var make = new ChildProcess("mkfifo", path))
        {
            Assert.Equal(0, make.WaitForExit());
        }

        // Each end of a pipe waits for the other to be opened.
        var opening = Task.Run(() => new FileStream(path, FileMode.Open, FileAccess.Read));
        writer = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        reader = opening.Result;

        // Far more than a pipe holds, so the write waits with the pipe full until the reader goes.
        filling = Task.Run(() => writer.Write(new byte[4 << 20]));
    }

    public string Path { get; }

    public void Dispose()
    {
        reader.Dispose();
        try
        {
            filling.Wait();
        }
        catch (AggregateException exception) when (exception.InnerException is IOException)
        {
            // With no reader, the rest has nowhere to go.
        }

        writer.Dispose();
        File.Delete(Path);
    }
}
