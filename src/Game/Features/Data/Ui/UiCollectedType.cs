namespace OurCode;

/// <summary>What flies to a counter when it is collected.</summary>
public enum UiCollectedType
{
    None = 0,
    Gold = 1,
}
