/*
 * Holds start-up in two stages: without limit for the steps that must complete, then for a limited
 * time for the rest.
 */
namespace OurCode;

/// <summary>Waits for the steps that went on in the background.</summary>
public sealed class WaitForOperations() : BaseInitOperation(isExpensive: true)
{
    private const float TimeoutSeconds = 5;

    protected override IEnumerator<Wait> ExecuteOverTime(InitOperationsProgress progress)
    {
        yield return Wait.Until(() => AreCompleted(progress.MustCompleteOperations));

        // Taken after the first wait, so the second stage gets its full 5 seconds.
        var startTime = Time.RealSinceStart;
        yield return Wait.Until(() => IsTimeUp() || AreCompleted(progress.OperationsWithTimeout));
        if (IsTimeUp())
        {
            Log.Warning("[Loading] Some operations with timeout are not completed");
        }

        bool IsTimeUp() => Time.RealSinceStart - startTime > TimeoutSeconds;
    }

    /// <summary>
    /// True for an empty list, so a stage without steps ends at once.
    /// </summary>
    private static bool AreCompleted(List<InitOperation> operations) =>
        operations.TrueForAll(operation => operation.IsCompleted);
}
