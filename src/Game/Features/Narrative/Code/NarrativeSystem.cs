/*
 * Drives the level's story by polling: on each Run the active sequence, or else the first
 * unfinished one whose triggers hold, gets one step through Advance, which executes one action
 * once. The place reached lives in the shared NarrativeProgress, as the active sequence, the
 * action index and the completed ids, while isFirstExecuteOfAction is kept here. Init must come
 * before Run, since it fetches the shared objects and prepares triggers and actions. Between
 * PrepareForSequence and CleanupAfterSequence saving is switched off, and a sequence cut short by
 * Destroy leaves a flag that makes the next Init request the save.
 */
namespace OurCode;

/// <summary>Runs the level's authored sequences, one at a time and one action after another.</summary>
public sealed class NarrativeSystem : IInitSystem, IRunSystem, IDestroySystem
{
    /// <summary>The action index of a sequence that has not begun.</summary>
    private const int NotBegun = -1;

    private readonly EcsWorld World = null!;
    private readonly RuntimeData runtimeData = null!;

    /// <summary>
    /// Stays null when there is no narrative data, and Run then does nothing.
    /// </summary>
    private NarrativeData? narrativeData;
    private NarrativeProgress narrativeProgress = null!;
    private NarrativeInputLocker narrativeInputLocker = null!;
    /// <summary>
    /// True when the next Execute must call OnStart first. PrepareForSequence sets it for the first
    /// action, and after that Execute sets it from each result.
    /// </summary>
    private bool isFirstExecuteOfAction;

    private HashSet<SequenceId> Completed => narrativeProgress.CompletedSequencesIds;

    public void Init()
    {
        narrativeProgress = Shared<NarrativeProgress>.Get();
        narrativeInputLocker = Shared<NarrativeInputLocker>.Get();
        // Destroy leaves the lock as it is, so a level starts by opening it.
        narrativeInputLocker.UnlockInput();
        // Comes before the null check, so that a level without narrative data still requests the
        // save that was held back.
        RequestHeldBackSave();

        narrativeData = Shared<NarrativeData>.Get();
        if (narrativeData is null)
        {
            Log.Warning("No narrative data");
            return;
        }

        Array.ForEach(narrativeData.Sequences, InitSequence);
        narrativeProgress.CurrentActionIndex = NotBegun;
    }

    public void Run()
    {
        if (narrativeData is null)
        {
            return;
        }

        // The choice is made before the auto-complete pass: a sequence picked here is skipped by
        // that pass, even if its auto-complete triggers hold in the same frame.
        var active = narrativeProgress.ActiveSequence ??= FindActiveSequence(narrativeData.Sequences);
        foreach (var sequence in narrativeData.Sequences)
        {
            if (!Completed.Contains(sequence.Id) && sequence != active && AreAllAutoCompleteTriggersTrue(sequence))
            {
                AddToCompletedIfNotRepeatable(sequence);
            }
        }

        if (active is not null && !Advance(active))
        {
            narrativeProgress.ActiveSequence = null;
            narrativeProgress.CurrentActionIndex = NotBegun;
        }
    }

    public void Destroy()
    {
        var actions = narrativeProgress.ActiveSequence?.Actions;
        // Before a sequence begins the index is -1, for which ElementAtOrDefault gives null, so no
        // action is exited and no save is held back.
        if (actions?.ElementAtOrDefault(narrativeProgress.CurrentActionIndex) is { } action)
        {
            action.OnExit();

            // The sequence ends with its level, and has just kept that level from being saved.
            runtimeData.IsSaveProgressAvailable = true;
            runtimeData.IsSaveHeldBack = true;
        }
    }

    /// <summary>
    /// A sequence without triggers passes, since TrueForAll is true for an empty array.
    /// </summary>
    private static bool AreAllTriggersTrue(NarrativeSequence sequence) =>
        Array.TrueForAll(sequence.Triggers, static trigger => trigger.IsTrue());

    /// <summary>
    /// Without the length check an empty array would pass, and the sequence would be completed
    /// without being played.
    /// </summary>
    private static bool AreAllAutoCompleteTriggersTrue(NarrativeSequence sequence) =>
        sequence.AutoCompleteTriggers.Length > 0
        && Array.TrueForAll(sequence.AutoCompleteTriggers, static trigger => trigger.IsTrue());

    private void RequestHeldBackSave()
    {
        if (runtimeData.IsSaveHeldBack)
        {
            runtimeData.IsSaveHeldBack = false;
            World.NewEntity(new SaveProgressRequest());
        }
    }

    private void InitSequence(NarrativeSequence sequence)
    {
        Array.ForEach(sequence.Triggers, trigger => trigger.Init());
        Array.ForEach(sequence.AutoCompleteTriggers, trigger => trigger.Init());
        Array.ForEach(sequence.Actions, action => action.Init());
        // The check sees what was reopened for earlier sequences, so their order counts. With A, B
        // and C chained and listed in that order, and only C unfinished, C reopens B, but A has
        // been passed by then and stays completed.
        if (!Completed.Contains(sequence.Id))
        {
            ReopenPrevious(sequence);
        }
    }

    private NarrativeSequence? FindActiveSequence(NarrativeSequence[] sequences)
    {
        foreach (var sequence in sequences)
        {
            if (!Completed.Contains(sequence.Id) && AreAllTriggersTrue(sequence))
            {
                return sequence;
            }
        }

        return null;
    }

    /// <summary>Runs one frame of the sequence, and tells whether it goes on.</summary>
    private bool Advance(NarrativeSequence sequence)
    {
        // With no action to index, the sequence ends here and leaves the input lock and the save
        // switch untouched.
        if (sequence.Actions.Length == 0)
        {
            AddToCompletedIfNotRepeatable(sequence);
            return false;
        }

        if (narrativeProgress.CurrentActionIndex == NotBegun)
        {
            PrepareForSequence(sequence);
        }

        var action = sequence.Actions[narrativeProgress.CurrentActionIndex];
        var isDone = Execute(action);
        // The index moves only when the action is done. With 3 actions, finishing the one at index
        // 2 makes it 3 and ends the sequence, ahead of the cancel check below. Run then sets it
        // back to -1.
        if (isDone && ++narrativeProgress.CurrentActionIndex == sequence.Actions.Length)
        {
            CleanupAfterSequence(sequence);
            AddToCompletedIfNotRepeatable(sequence);
            return false;
        }

        if (sequence.IsCancelable && !AreAllTriggersTrue(sequence))
        {
            // An action that finished in this frame gets no OnCancel, and neither does the one
            // after it, which has not started.
            Cancel(sequence, isDone ? null : action);
            return false;
        }

        return true;
    }

    private bool Execute(NarrativeAction action)
    {
        if (isFirstExecuteOfAction)
        {
            action.OnStart();
        }

        // When this action is done, the next execution is another's first.
        return isFirstExecuteOfAction = action.Execute();
    }

    /// <summary>
    /// The sequence is not added to the completed ones, so it can start again when its triggers
    /// hold.
    /// </summary>
    private void Cancel(NarrativeSequence sequence, NarrativeAction? unfinished)
    {
        unfinished?.OnCancel();
        ReopenPrevious(sequence);
        CleanupAfterSequence(sequence);
    }

    /// <summary>A chain whose later sequence is unfinished runs again from the earlier one.</summary>
    private void ReopenPrevious(NarrativeSequence sequence)
    {
        if (sequence.PreviousSequenceId != SequenceId.None)
        {
            Completed.Remove(sequence.PreviousSequenceId);
        }
    }

    private void AddToCompletedIfNotRepeatable(NarrativeSequence sequence)
    {
        if (!sequence.IsRepeatable)
        {
            Completed.Add(sequence.Id);
        }
    }

    private void PrepareForSequence(NarrativeSequence sequence)
    {
        narrativeProgress.CurrentActionIndex = 0;
        isFirstExecuteOfAction = true;
        // SaveProgress writes nothing while this is false, so the progress file is not written
        // halfway through a sequence.
        runtimeData.IsSaveProgressAvailable = false;
        if (sequence.InputLock == InputLockState.Locked)
        {
            narrativeInputLocker.LockInput();
        }
    }

    private void CleanupAfterSequence(NarrativeSequence sequence)
    {
        // Has to be true again by the time the request below is handled, or that save would be
        // skipped.
        runtimeData.IsSaveProgressAvailable = true;
        if (sequence.InputLock == InputLockState.Locked)
        {
            narrativeInputLocker.UnlockInput();
        }

        World.NewEntity(new SaveProgressRequest());
    }
}
