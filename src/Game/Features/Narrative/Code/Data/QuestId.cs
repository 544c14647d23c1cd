namespace OurCode;

/// <summary>Names a quest in the progress record.</summary>
public enum QuestId
{
    None = 0,
}

/// <summary>Compares <see cref="QuestId"/> keys by value.</summary>
public sealed class QuestIdComparer : IdentityComparer<QuestId>;
