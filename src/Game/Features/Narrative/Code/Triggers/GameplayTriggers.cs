/*
 * Conditions on the state of the game, which NarrativeSystem polls through IsTrue. Each reads the
 * shared data afresh and remembers nothing, so an answer can change from frame to frame.
 */
namespace OurCode;

/// <summary>Always holds.</summary>
public sealed class GameStartedTrigger : NarrativeTrigger
{
    public override bool IsTrue() => true;
}

public sealed class GameplayStateTrigger(GameplayState targetGameplayState) : NarrativeTrigger
{
    public override bool IsTrue() => Shared<RuntimeData>.Get().GameplayState == targetGameplayState;
}

public sealed class HasSelectedCubeTrigger : NarrativeTrigger
{
    public override bool IsTrue() => Shared<RuntimeData>.Get().Gameplay.SelectedCubeNumber != CubeNumber.None;
}

/// <param name="levelIndex">0 for the first level.</param>
public sealed class LevelIndexTrigger(int levelIndex) : NarrativeTrigger
{
    public override bool IsTrue() => Shared<SaveData>.Get().LevelIndex == levelIndex;
}

/// <summary>
/// Can turn false again, because NarrativeSystem takes an id out of the set when it reopens the
/// earlier sequence of a chain.
/// </summary>
public sealed class SequenceCompletedTrigger : NarrativeTrigger
{
    public SequenceId SequenceId;

    public override bool IsTrue() => Shared<NarrativeProgress>.Get().CompletedSequencesIds.Contains(SequenceId);
}
