namespace OurCode;

/// <summary>Points at the button that is registered under an id.</summary>
public sealed class UiTutorialButtonAction : UiBaseTutorialButtonAction
{
    public TutorialButtonId ButtonId;

    protected override Button FindButton() => Shared<UiService>.Get().TutorialButtons[ButtonId];
}
