namespace Window.Tests;

/// <summary>Loops spinning on every processor, which slow every step of a program that runs meanwhile.</summary>
/// <param name="loopsPerProcessor">More than one leaves a program no processor to itself.</param>
public sealed class BusyMachine(int loopsPerProcessor = 1) : IDisposable
{
    private const string Spin = "while :; do :; done";

    private readonly ChildProcess[] loops =
        [.. Enumerable.Range(0, loopsPerProcessor * Environment.ProcessorCount).Select(_ => new ChildProcess("sh", "-c", Spin))];

    public void Dispose()
    {
        foreach (var loop in loops)
        {
            loop.Dispose();
        }
    }
}
