namespace OurCode;

/// <summary>How the tutorial's fingers and marks look and move. Times are in seconds.</summary>
public sealed class TutorialData
{
    /// <summary>One leg of a finger's movement to and fro.</summary>
    public float MoveDuration { get; init; }

    public required Func<UiAvailableIndicator> AvailableIndicatorPrefab { get; init; }

    public required Func<UiAvailableIndicator> DisableIndicatorPrefab { get; init; }

    public TweenSettings ShowAnchorSettings { get; init; }

    public TweenSettings ShowAlphaSettings { get; init; }

    public TweenSettings HideAnchorSettings { get; init; }

    public TweenSettings HideAlphaSettings { get; init; }

    /// <summary>How long a finger over the board takes to appear.</summary>
    public float FadeDuration { get; init; }
}
