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

    [JsonIgnore]
    public int CurrentActionIndex { get; set; }

    [JsonIgnore]
    public HashSet<SequenceId> CompletedSequencesIds { get; } = [];
}
