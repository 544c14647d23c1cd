namespace OurCode;

/// <summary>
/// Lets the tutorial find a button of the world-space UI, once it can be used. It counts as registered only while the
/// table holds it: while another button has its id it keeps asking, and it asks again after the table is rebuilt.
/// </summary>
public sealed class WorldUiTutorialButton(TutorialButtonId tutorialButtonId) : Component
{
    public TutorialButtonId TutorialButtonId => tutorialButtonId;

    public Button Button { get; private set; } = null!;

    private bool IsRegistered => Shared<UiService>.Get().TutorialButtons.GetValueOrDefault(TutorialButtonId) == Button;

    protected override void OnCreate() => Button = Owner.Get<Button>();

    protected override void OnUpdate()
    {
        if (!IsRegistered && Owner.FindInParents<CanvasGroup>() is not { IsInteractable: false })
        {
            Shared<UiService>.Get().RegisterTutorialButton(TutorialButtonId, Button);
        }
    }

    protected override void OnDisable() => Shared<UiService>.Get().UnregisterTutorialButton(TutorialButtonId, Button);
}
