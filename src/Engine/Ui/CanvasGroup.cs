namespace Engine.Ui;

/// <summary>Fades the graphics on its object and below it, and switches their buttons, as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool IsInteractable { get; set; } = true;

    /// <summary>When cleared, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
