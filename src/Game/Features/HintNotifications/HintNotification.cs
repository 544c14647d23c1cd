namespace OurCode;

public enum HintId
{
    None = 0,
    Default = 10,
    QuestCompleted = 20,
    TargetCompleted = 30,
    Warning = 1000,
}

/// <summary>Asks for a short floating text, after those that are already waiting.</summary>
public struct ShowHintNotificationRequest
{
    public HintId HintType;

    /// <summary>Where it floats from, if not from the usual place.</summary>
    public UiRect? Parent;

    public string Text;

    /// <summary>In seconds; 0 for the duration of its type.</summary>
    public float Duration;
}

/// <summary>A hint that waits its turn or, once it has a <see cref="Timer"/>, is shown.</summary>
public struct HintNotification
{
    public string Text;
    public HintNotificationItem? HintItem;
    public UiRect? Parent;
    public float Duration;
}

public static class HintNotificationText
{
    public const string CompleteLevel = "Complete the current level!";
}
