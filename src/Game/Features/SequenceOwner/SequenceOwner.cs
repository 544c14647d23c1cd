namespace OurCode;

/// <summary>A sequence that must not outlive its entity.</summary>
public struct SequenceOwner
{
    /// <summary>When the entity goes, the sequence jumps to its end rather than stopping where it is.</summary>
    public bool IsCompleteOnKill;

    public Sequence Sequence;
}

public sealed class SequenceOwnerProvider(SequenceOwner owner = default) : MonoProvider<SequenceOwner>(owner);
