namespace OurCode;

/// <summary>The root of a level scene's sequences. Of those that are due, the first in the tree runs.</summary>
public sealed class NarrativeData : Component
{
    /// <summary>A note for authors.</summary>
    public string Status = "";

    public NarrativeSequence[] Sequences { get; private set; } = [];

    protected override void OnCreate() => Sequences = [.. Owner.FindAllInChildren<NarrativeSequence>()];
}
