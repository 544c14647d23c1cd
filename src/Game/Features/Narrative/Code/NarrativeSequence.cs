namespace OurCode;

/// <summary>Whether a sequence keeps the player from touching anything.</summary>
public enum InputLockState
{
    None = 0,
    Locked = 10,
    NotLocked = 20,
}

/// <summary>The triggers and actions on this object and below: when all triggers hold, the actions run.</summary>
public sealed class NarrativeSequence : Component
{
    /// <summary>Triggers on the children of an object so named complete the sequence, and never start it.</summary>
    public const string AutoCompleteParentName = "AutoCompleteTriggers";

    public SequenceId Id;
    public InputLockState InputLock;

    /// <summary>It is cancelled when its triggers stop holding.</summary>
    public bool IsCancelable;

    /// <summary>It never counts as completed.</summary>
    public bool IsRepeatable;

    /// <summary>The sequence before this one in a chain.</summary>
    public SequenceId PreviousSequenceId;

    public NarrativeTrigger[] Triggers { get; private set; } = [];

    public NarrativeTrigger[] AutoCompleteTriggers { get; private set; } = [];

    public NarrativeAction[] Actions { get; private set; } = [];

    protected override void OnCreate()
    {
        var triggers = Owner.FindAllInChildren<NarrativeTrigger>();
        AutoCompleteTriggers = [.. triggers.Where(IsAutoComplete)];
        Triggers = [.. triggers.Except(AutoCompleteTriggers)];
        Actions = [.. Owner.FindAllInChildren<NarrativeAction>()];
    }

    private static bool IsAutoComplete(NarrativeTrigger trigger) =>
        string.Equals(trigger.Owner.Parent?.Name, AutoCompleteParentName, StringComparison.OrdinalIgnoreCase);
}
