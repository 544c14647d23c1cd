namespace OurCode;

/// <summary>Names the authored sequences of the tutorial.</summary>
public enum SequenceId
{
    None = 0,
    FirstLevel = 1,
    SecondLevel = 10,
    SecondLevelHint = 11,
}
