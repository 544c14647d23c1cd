/*
 * Runs functions that yield waits, spread over frames. Start runs a body up to its first wait, and
 * ResumeAll then carries on with those whose wait is over. A stack holds the nested calls of one
 * routine, of which only the top one advances. Stopping merely sets a flag, and ResumeAll drops
 * what no longer runs at its end.
 */
namespace Engine.Routines;

/// <summary>A function that is resumed once per frame for as long as its owner exists.</summary>
public sealed class Routine
{
    private static readonly PerRun<List<Routine>> Running = new(() => []);

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait;
    private int waitFrame;
    private bool isStopped;

    private Routine(Component owner, IEnumerator<Wait> body)
    {
        this.owner = owner;
        calls.Push(body);
    }

    public bool IsRunning => !isStopped && calls.Count > 0 && owner.Exists();

    public void Stop() => isStopped = true;

    public override string ToString() => $"a routine of {owner}";

    internal static Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        // Listed before it first runs, so that a body which stops its owner's routines is found as
        // well.
        Running.Value.Add(routine);
        routine.RunToNextWait();
        return routine;
    }

    internal static void StopAll(Component owner) =>
        Running.Value.FindAll(routine => routine.owner == owner).ForEach(routine => routine.Stop());

    internal static void ResumeAll()
    {
        var routines = Running.Value;
        // A routine may start others, which lengthens the list mid-loop; an index copes with that
        // where an enumerator would throw.
        for (var i = 0; i < routines.Count; i++)
        {
            App.Activity = routines[i];
            if (routines[i].IsDue())
            {
                routines[i].RunToNextWait();
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// A condition, if there is one, decides alone, and the time only without one. Wait.Frame has
    /// neither condition nor time, so just the frame check holds it back.
    /// </summary>
    private bool IsDue() =>
        IsRunning && Time.FrameCount > waitFrame && (wait.Condition?.Invoke() ?? Time.Elapsed >= wait.UntilTime);

    /// <summary>
    /// Goes on within the same frame while a call ends, a nested one begins or a condition already
    /// holds; a wait for time or for the next frame always returns.
    /// </summary>
    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!calls.Peek().MoveNext())
            {
                calls.Pop().Dispose();
                continue;
            }

            (wait, waitFrame) = (calls.Peek().Current, Time.FrameCount);
            if (wait.Inner is { } inner)
            {
                calls.Push(inner);
            }
            else if (wait.Condition?.Invoke() != true)
            {
                return;
            }
        }
    }
}
