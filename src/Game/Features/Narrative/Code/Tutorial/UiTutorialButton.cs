namespace OurCode;

/// <summary>Lets the tutorial find the button on this object, which stands under the screen manager.</summary>
public sealed class UiTutorialButton(TutorialButtonId tutorialButtonId) : Component
{
    public TutorialButtonId TutorialButtonId => tutorialButtonId;

    public Button Button { get; private set; } = null!;

    public void Init() => Button = Owner.Get<Button>();
}
