namespace Window.Tests;

/// <summary>A loop spinning for each processor, which slows every step of a program that starts meanwhile.</summary>
public sealed class BusyMachine : IDisposable
{
    private const string Spin = "while :; do :; done";

    private readonly ChildProcess[] loops =
        [.. Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new ChildProcess("sh", "-c", Spin))];

    public void Dispose()
    {
        foreach (var loop in loops)
        {
            loop.Dispose();
        }
    }
}
