using System.Text.Json.Serialization;

namespace OurCode;

/// <summary>How far the tutorial has come. The sets and the place in a sequence last for one run only.</summary>
public sealed class NarrativeProgress
{
    public List<QuestId> CompletedQuestsIdsList = [];
    public List<SequenceId> CompletedSequencesIdsList = [];
    public bool IsNarrativeChainInProgress;

    [JsonIgnore]
    public HashSet<QuestId> CompletedQuestsIds { get; } = [];

    /// <summary>Reads as none once the scene of the sequence has been unloaded.</summary>
    [JsonIgnore]
    public NarrativeSequence? ActiveSequence
    {
        get => field.Exists() ? field : null;
        set;
    }

    [JsonIgnore]
    public int CurrentActionIndex { get; set; }

    [JsonIgnore]
    public HashSet<SequenceId> CompletedSequencesIds { get; } = [];
}
