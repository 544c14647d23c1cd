namespace OurCode;

/// <summary>One condition of a <see cref="NarrativeSequence"/>. It only reads.</summary>
public abstract class NarrativeTrigger : Component
{
    /// <summary>Once for each level.</summary>
    public virtual void Init() { }

    public virtual bool IsTrue() => false;
}

/// <summary>Keeps triggers together for an author.</summary>
public sealed class TriggersContainer : Component
{
    public NarrativeTrigger[] Triggers = [];
}
