using System.Collections.Concurrent;
using System.Threading;

namespace Engine.Hosting;

/// <summary>The queue of work for the main thread. An <c>await</c> in game code comes back through it.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> queue = new();

    /// <summary>Runs the action at the queue's next update. It may be called from any thread.</summary>
    public static void Enqueue(Action action) => App.MainThread.queue.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue(() => d(state));

    internal Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    internal void RunQueued()
    {
        App.Activity = "work queued for the main thread";

        // What is queued meanwhile waits for the next frame.
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
        {
            action();
        }
    }

    internal readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
