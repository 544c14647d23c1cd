/*
 * Moves the queued state into GameplayState and empties the queue, where None means nothing is
 * waiting; Init does the same, so a state queued before it runs is applied then.
 */
namespace OurCode;

/// <summary>Applies a queued gameplay state, near the end of the frame.</summary>
public sealed class ChangeGameplayStateSystem : IInitSystem, IRunSystem
{
    private readonly RuntimeData runtimeData = null!;

    public void Init() => Run();

    public void Run()
    {
        if (runtimeData.NextGameplayState is not GameplayState.None and var next)
        {
            Log.Info($"Gameplay state change from {runtimeData.GameplayState} to {next}. Frame: {Time.FrameCount}");
            (runtimeData.GameplayState, runtimeData.NextGameplayState) = (next, GameplayState.None);
        }
    }
}
