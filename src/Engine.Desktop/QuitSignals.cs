using System.Runtime.InteropServices;
using System.Threading;

namespace Engine.Desktop;

/// <summary>
/// Keeps SIGINT, SIGTERM and SIGHUP from ending the process, so that the game can quit in its own way. A game that
/// is stuck, waiting on a file, a worker or the display, is ended all the same once <see cref="Deadline"/> has passed
/// since the first signal, unless its quit has been completed by then: that is when this is disposed.
/// </summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    /// <summary>Over thirty times what the quit path takes, and short enough for a player or a system shutting down.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(3);

    /// <summary>What a log line may take before the process ends without it: the log may be stuck too.</summary>
    private static readonly TimeSpan LastWords = TimeSpan.FromMilliseconds(500);

    private readonly PosixSignalRegistration[] registrations;
    private readonly ManualResetEventSlim completed = new();
    private int arrivals;
    private int stage = (int)Stage.Playing;

    public QuitSignals() =>
        registrations =
        [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
                .Select(signal => PosixSignalRegistration.Create(signal, Receive)),
        ];

    private enum Stage
    {
        Playing,

        /// <summary>The game's quit has saved its files, and what is left is closing the window and the devices.</summary>
        Saved,
        Completed,
        Ending,
    }

    public bool HasArrived => Volatile.Read(ref arrivals) > 0;

    /// <summary>Where to say that the game ends without its own quit, once the log is open: until then, standard output.</summary>
    public Action<string>? Log { get; set; }

    /// <summary>Says that the game's quit has saved what it had to, so that the deadline does not say otherwise.</summary>
    public void NoteSaved() => Interlocked.CompareExchange(ref stage, (int)Stage.Saved, (int)Stage.Playing);

    /// <summary>Called once the quit has been completed and the files are closed, which calls the deadline off.</summary>
    public void Dispose()
    {
        Interlocked.Exchange(ref stage, (int)Stage.Completed);
        completed.Set();
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = true;
        if (Interlocked.Increment(ref arrivals) == 1)
        {
            new Thread(EndUnlessAnswered) { Name = "Quit deadline", IsBackground = true }.Start();
        }
    }

    /// <summary>
    /// The process is still here if the main thread has not got through its quit path. It is running game code that
    /// another thread must not touch, so nothing more is saved: the game's files keep what was saved last, each of them
    /// whole, since a file is written to a temporary name and moved into place.
    /// </summary>
    private void EndUnlessAnswered()
    {
        completed.Wait(Deadline);
        Stage reached;
        do
        {
            reached = (Stage)Volatile.Read(ref stage);
            if (reached is Stage.Completed)
            {
                return;
            }
        }
        while (Interlocked.CompareExchange(ref stage, (int)Stage.Ending, (int)reached) != (int)reached);

        var seconds = $"{Deadline.TotalSeconds:0} s after the quit signal";
        var message = reached is Stage.Saved
            ? $"The game was still closing {seconds}, so it ends at once: its files are saved"
            : $"The game was still busy {seconds}, so it ends without saving: its files keep what was saved last";
        var log = Log ?? (line => LogFile.WriteToStandardOutput($"{LogLevel.Warning}: {line}"));
        Task.Run(() =>
        {
            log(message);
            StandardOutput.Finish();
        }).Wait(LastWords);

        // An ordinary exit would run the native libraries' clean-up beside a main thread that may be inside them, which
        // can crash. Nothing of the log file waits in a buffer.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "_exit", out var exit))
        {
            ((delegate* unmanaged<int, void>)exit)(0);
        }

        Environment.Exit(0);
    }
}
