using System.Collections.Concurrent;
using System.Threading;

namespace Engine.Desktop;

/// <summary>
/// Standard output, written by a thread of its own, so that a slow terminal, or a pipe that nobody reads, holds up no
/// frame. While the reader is more than <see cref="Capacity"/> lines behind, lines are left out, and a line says how
/// many.
/// </summary>
internal static class StandardOutput
{
    /// <summary>Far more than a start writes, so that only a reader that has stopped loses lines.</summary>
    private const int Capacity = 1000;

    /// <summary>What the lines that are still waiting at the end may take, since their reader may never come.</summary>
    private static readonly TimeSpan LastLines = TimeSpan.FromSeconds(1);

    private static readonly BlockingCollection<string> Waiting = new(Capacity);
    private static readonly ManualResetEventSlim AllWritten = new(initialState: true);
    private static readonly Lock Gate = new();
    private static Thread? writer;
    private static int unwritten;
    private static int leftOut;

    public static void WriteLine(string line)
    {
        lock (Gate)
        {
            writer ??= Start();
            if (leftOut > 0 && TryQueue($"({leftOut} lines are left out here, as nothing read them in time)"))
            {
                leftOut = 0;
            }

            if (leftOut > 0 || !TryQueue(line))
            {
                leftOut++;
            }
        }
    }

    /// <summary>Waits a little for the lines that are still waiting to be written.</summary>
    public static void Finish() => AllWritten.Wait(LastLines);

    private static Thread Start()
    {
        var thread = new Thread(WriteAll) { Name = "Standard output", IsBackground = true };
        thread.Start();
        return thread;
    }

    private static bool TryQueue(string line)
    {
        if (!Waiting.TryAdd(line))
        {
            return false;
        }

        unwritten++;
        AllWritten.Reset();
        return true;
    }

    private static void WriteAll()
    {
        foreach (var line in Waiting.GetConsumingEnumerable())
        {
            try
            {
                Console.Out.WriteLine(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The log file has the line.
            }

            lock (Gate)
            {
                if (--unwritten == 0)
                {
                    AllWritten.Set();
                }
            }
        }
    }
}
