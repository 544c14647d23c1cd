namespace Content;

/// <summary>Keeps a glossy button in its colours while it is interactable, and grey while it is not.</summary>
public sealed class ButtonPaint(Button button, Swatch swatch, Image face, Image lip, CanvasGroup content) : Component
{
    private const float GreyContentAlpha = 0.55f;

    private bool isGrey;

    protected override void OnLateUpdate()
    {
        if (isGrey == button.IsInteractable)
        {
            isGrey = !isGrey;
            Paint(isGrey ? Palette.Grey : swatch);
        }
    }

    private void Paint(Swatch tones)
    {
        (face.Color, lip.Color, content.Alpha) = (tones.Face, tones.Lip, isGrey ? GreyContentAlpha : 1);
        foreach (var label in content.Owner.FindAllInChildren<UiText>())
        {
            label.FontMaterial = Fonts.Outlined(tones.Line);
        }
    }
}
