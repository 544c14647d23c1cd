namespace OurCode;

/// <summary>The panel on which the tutorial speaks.</summary>
public sealed class TutorialHintHudElement(UiText label) : HudElement
{
    public override HudElementType HudElementType => HudElementType.TutorialHint;

    public string Text => label.Text;

    public void SetText(string text) => label.Text = text;
}
