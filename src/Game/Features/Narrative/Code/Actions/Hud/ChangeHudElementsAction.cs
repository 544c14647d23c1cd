/*
 * Asks the HUD service to show or hide each listed element as the step starts, and waits for none,
 * since the inherited Execute is done at once.
 */
namespace OurCode;

public enum Visibility
{
    None = 0,
    Show = 10,
    Hide = 20,
}

/// <summary>Shows HUD elements or, with any other visibility, hides them.</summary>
public sealed class ChangeHudElementsAction : NarrativeAction
{
    public Visibility HudVisibility;
    public bool IsImmediately;
    public HudElementType[] HudElementTypes = [];

    public override void OnStart()
    {
        var hudService = Shared<HudService>.Get();
        foreach (var type in HudElementTypes)
        {
            // None takes the else branch too, so a step left at its default visibility hides its
            // elements.
            if (HudVisibility == Visibility.Show)
            {
                hudService.ShowHudElement(type, IsImmediately);
            }
            else
            {
                hudService.HideHudElement(type, IsImmediately);
            }
        }
    }
}
