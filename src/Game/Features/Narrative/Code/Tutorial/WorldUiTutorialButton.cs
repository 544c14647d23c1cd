namespace OurCode;

/// <summary>Lets the tutorial find a button of the world-space UI, once it can be used.</summary>
public sealed class WorldUiTutorialButton(TutorialButtonId tutorialButtonId) : Component
{
    private bool isRegistered;

    public TutorialButtonId TutorialButtonId => tutorialButtonId;

    public Button Button { get; private set; } = null!;

    protected override void OnCreate() => Button = Owner.Get<Button>();

    protected override void OnUpdate()
    {
        if (!isRegistered && Owner.FindInParents<CanvasGroup>() is not { IsInteractable: false })
        {
            Shared<UiService>.Get().RegisterTutorialButton(TutorialButtonId, Button);
            isRegistered = true;
        }
    }

    protected override void OnDisable()
    {
        if (isRegistered)
        {
            Shared<UiService>.Get().UnregisterTutorialButton(TutorialButtonId);
            isRegistered = false;
        }
    }
}
