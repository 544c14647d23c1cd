namespace OurCode;

/// <summary>An element is shown once it has finished appearing, and hidden as soon as it starts to go.</summary>
public sealed class HudElementVisibilityTrigger : NarrativeTrigger
{
    public HudElementType HudElementType;
    public bool IsShown;

    public override bool IsTrue()
    {
        var hudService = Shared<HudService>.Get();
        return hudService.IsHudElementVisible(HudElementType)
            ? IsShown && !hudService.IsHudElementsInTransactionState(HudElementType)
            : !IsShown;
    }
}

/// <summary>The button is registered, active and enabled.</summary>
public sealed class TutorialButtonActiveTrigger : NarrativeTrigger
{
    public TutorialButtonId TutorialButtonId;

    public override bool IsTrue() =>
        Shared<UiService>.Get().TutorialButtons.GetValueOrDefault(TutorialButtonId) is { IsActiveAndEnabled: true };
}

/// <summary>No screen is open, not even on its way out.</summary>
public sealed class AllScreensHideTrigger : NarrativeTrigger
{
    public override bool IsTrue() => Shared<UiService>.Get().ActiveScreen is null;
}

/// <summary>That screen is the top one; with None, no screen is open.</summary>
public sealed class CurrentScreenTrigger(UiScreenType screenType) : NarrativeTrigger
{
    public override bool IsTrue() => Shared<UiService>.Get().CurrentScreenType == screenType;
}
