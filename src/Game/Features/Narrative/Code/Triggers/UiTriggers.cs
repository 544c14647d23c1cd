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

public sealed class TutorialButtonActiveTrigger : NarrativeTrigger
{
    public TutorialButtonId TutorialButtonId;

    public override bool IsTrue() =>
        Shared<UiService>.Get().TutorialButtons.GetValueOrDefault(TutorialButtonId) is { IsActiveAndEnabled: true };
}

public sealed class AllScreensHideTrigger : NarrativeTrigger
{
    public override bool IsTrue() => Shared<UiService>.Get().ActiveScreen is null;
}

public sealed class CurrentScreenTrigger(UiScreenType screenType) : NarrativeTrigger
{
    public override bool IsTrue() => Shared<UiService>.Get().CurrentScreenType == screenType;
}
