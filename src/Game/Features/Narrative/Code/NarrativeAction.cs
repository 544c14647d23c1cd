namespace OurCode;

/// <summary>One step of a <see cref="NarrativeSequence"/>.</summary>
public abstract class NarrativeAction : Component
{
    protected NarrativeProgress NarrativeProgress { get; private set; } = null!;

    protected EcsWorld World { get; private set; } = null!;

    /// <summary>Once for each level.</summary>
    public virtual void Init()
    {
        NarrativeProgress = Shared<NarrativeProgress>.Get();
        World = Shared<EcsWorld>.Get();
    }

    public virtual void OnStart() { }

    /// <summary>Every frame from the one it starts in; true when it is done.</summary>
    public virtual bool Execute() => true;

    /// <summary>Its sequence is cancelled while it runs.</summary>
    public virtual void OnCancel() { }

    /// <summary>The level ends while it is the current action, which it can be before it has started.</summary>
    public virtual void OnExit() { }
}
