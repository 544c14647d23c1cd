namespace OurCode;

/// <summary>A show or a hide that is under way.</summary>
public sealed class ProcessingScreenData(UiScreen uiScreen, float duration)
{
    public UiScreenType ScreenType { get; } = uiScreen.ScreenType;

    public UiScreen UiScreen { get; } = uiScreen;

    public float Duration { get; } = duration;

    public float CurrentProcessingTime { get; private set; }

    /// <summary>Counts the time on; true once it is up.</summary>
    public bool Advance(float seconds)
    {
        CurrentProcessingTime += seconds;
        return Duration <= CurrentProcessingTime;
    }
}
