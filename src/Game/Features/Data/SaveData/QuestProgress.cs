namespace OurCode;

/// <summary>How much of a quest is done.</summary>
public record struct QuestProgressData(double CurrentCount, double TotalCount);

/// <summary>How much of a quest is done, in the form for saving.</summary>
public record struct QuestProgressSaveData(QuestId QuestId, double CurrentCount, double TotalCount);
