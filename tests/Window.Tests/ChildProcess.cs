using System.Collections.Concurrent;
using System.Diagnostics;

namespace Window.Tests;

/// <summary>A program that a test has started, with what it has printed. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();

    /// <param name="command">Settings of the environment (NAME=value), then a program and its arguments.</param>
    public ChildProcess(params string[] command)
    {
        // A test run in the background would hand down an ignored SIGINT, and one run under nohup an ignored SIGHUP.
        var start = new ProcessStartInfo("env", ["--default-signal=INT,HUP,TERM", "--unset=WAYLAND_DISPLAY", .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        process = new Process { StartInfo = start };
        process.OutputDataReceived += Receive;
        process.ErrorDataReceived += Receive;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    /// <summary>Standard output and standard error together.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>The most memory that it has had resident so far, in bytes.</summary>
    public long PeakMemory => process.PeakWorkingSet64;

    /// <summary>Waits for the first line that matches.</summary>
    public string WaitForLine(Func<string, bool> matches)
    {
        Patience.Until(() => lines.Any(matches) || process.HasExited, "a line of output");
        return lines.FirstOrDefault(matches)
            ?? throw new InvalidOperationException($"It exited with {WaitForExit()}:\n{Output}");
    }

    /// <summary>Gives the exit code.</summary>
    public int WaitForExit() =>
        ExitCodeWithin(Patience.Limit) ?? throw new Xunit.Sdk.XunitException($"It is still running:\n{Output}");

    /// <summary>Gives the exit code, or null if it is still running when the time is up.</summary>
    public int? ExitCodeWithin(TimeSpan limit)
    {
        if (!process.WaitForExit(limit))
        {
            return null;
        }

        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Whether a file of this name, such as a library, is mapped into its memory.</summary>
    public bool HasMapped(string fileName)
    {
        try
        {
            return File.ReadLines($"/proc/{process.Id}/maps").Any(line => line.EndsWith($"/{fileName}"));
        }
        catch (IOException)
        {
            // It has exited.
            return false;
        }
    }

    /// <summary>Sends a signal by its name, such as TERM.</summary>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", "-c", $"kill -s {name} {process.Id}");
        kill.WaitForExit();
    }

    /// <summary>Sends SIGKILL, with none of the delay of <see cref="Signal"/>.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Signal("TERM");
        }

        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            process.Kill();
        }

        process.Dispose();
    }

    private string Output => string.Join('\n', lines);

    private void Receive(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
        {
            lines.Enqueue(line.Data);
        }
    }
}
