namespace OurCode;

/// <summary>The button of one tab of the cheats console.</summary>
public sealed class CheatTab(CheatTabType cheatTabType, Button button) : Component
{
    public event Action<CheatTabType>? OnClick;

    protected override void OnEnable() => button.Clicked += Button_OnClick;

    protected override void OnDisable() => button.Clicked -= Button_OnClick;

    private void Button_OnClick() => OnClick?.Invoke(cheatTabType);
}
