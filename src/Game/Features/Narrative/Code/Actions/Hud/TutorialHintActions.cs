/*
 * Fills and shows the hint panel, or hides it, in a step that does not wait for the player.
 */
namespace OurCode;

/// <summary>Shows the hint panel with a text, exactly as it is given.</summary>
public class ShowTutorialHintAction(string hintText) : NarrativeAction
{
    protected static TutorialHintHudElement Panel =>
        Shared<HudService>.Get().GetHudElement<TutorialHintHudElement>(HudElementType.TutorialHint)!;

    protected string HintText { get; set; } = hintText;

    public override void OnStart()
    {
        // The text goes in before the panel is shown, so the panel does not appear with the
        // previous hint.
        Panel.SetText(HintText);
        Shared<HudService>.Get().ShowHudElement(HudElementType.TutorialHint);
    }
}

public sealed class HideTutorialHintAction : NarrativeAction
{
    public override void OnStart() => Shared<HudService>.Get().HideHudElement(HudElementType.TutorialHint);
}
