namespace OurCode;

/// <summary>How long popup texts of one kind last.</summary>
public sealed class PopupTextDurationData
{
    public PopupTextAnimationType AnimationType { get; init; }

    public float Duration { get; init; }
}
