using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Keeps SIGINT and SIGTERM from ending the process, so that the game can quit in its own way.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;
    private volatile bool hasArrived;

    public QuitSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
    }

    public bool HasArrived => hasArrived;

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    private void Receive(PosixSignalContext signal) => signal.Cancel = hasArrived = true;
}
