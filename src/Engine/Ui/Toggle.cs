namespace Engine.Ui;

/// <summary>A button that a click switches on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised by a click and by code alike.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    protected override void RaiseClicked()
    {
        IsOn = !IsOn;
        base.RaiseClicked();
    }
}
