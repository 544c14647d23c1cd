namespace OurCode;

/// <summary>How the combo notice rises from a merge.</summary>
public sealed class ComboUiData
{
    public float Duration { get; init; }

    public float StartNoticeOffsetY { get; init; }

    public float MovementNoticeOffsetY { get; init; }

    public Ease ShowingEase { get; init; }
}
