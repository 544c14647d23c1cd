namespace Utils.Cheats;

/// <summary>The button of one action on the cheats console.</summary>
public sealed class CheatButton(Button button, UiText text) : Component
{
    public Button Button => button;

    public UiText Text => text;
}
