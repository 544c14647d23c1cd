namespace OurCode;

/// <summary>A button that can be polled.</summary>
public sealed class ClickButton : Button
{
    /// <summary>True from a click to the end of that frame.</summary>
    public bool IsClick { get; private set; }

    protected override void RaiseClicked()
    {
        IsClick = true;
        base.RaiseClicked();
    }

    protected override void OnLateUpdate() => IsClick = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        IsClick = false;
    }
}
