namespace OurCode;

/// <summary>Shows the hint panel with a text, exactly as it is given.</summary>
public sealed class ShowTutorialHintAction(string hintText) : NarrativeAction
{
    public override void OnStart()
    {
        var hudService = Shared<HudService>.Get();
        hudService.GetHudElement<TutorialHintHudElement>(HudElementType.TutorialHint)!.SetText(hintText);
        hudService.ShowHudElement(HudElementType.TutorialHint);
    }
}

public sealed class HideTutorialHintAction : NarrativeAction
{
    public override void OnStart() => Shared<HudService>.Get().HideHudElement(HudElementType.TutorialHint);
}
