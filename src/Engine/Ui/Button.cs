namespace Engine.Ui;

/// <summary>Raises <see cref="Clicked"/>. How it looks when pressed is another component's business.</summary>
public class Button : Component, IPointerHandler
{
    private bool isHeld;

    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    public bool IsPressed => isHeld && CanBeClicked;

    /// <summary>It is enabled and interactable, and so is every canvas group above it.</summary>
    public bool CanBeClicked
    {
        get
        {
            var isOpen = IsActiveAndEnabled && IsInteractable;
            for (var above = Owner; isOpen && above is not null; above = above.Parent)
            {
                isOpen = above.Find<CanvasGroup>()?.IsInteractable ?? true;
            }

            return isOpen;
        }
    }

    void IPointerHandler.OnPointerDown() => isHeld = true;

    void IPointerHandler.OnPointerUp() => isHeld = false;

    void IPointerHandler.OnPointerClick()
    {
        if (CanBeClicked)
        {
            RaiseClicked();
        }
    }

    // A disabled component does not hear the release.
    protected override void OnDisable() => isHeld = false;

    protected virtual void RaiseClicked() => Clicked?.Invoke();
}
