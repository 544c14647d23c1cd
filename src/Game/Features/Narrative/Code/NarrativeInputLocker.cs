namespace OurCode;

/// <summary>Locks input by laying a button over everything.</summary>
public sealed class NarrativeInputLocker(Button lockButton) : Component
{
    public bool IsLocked => lockButton.Owner.IsActive;

    public void LockInput() => lockButton.Owner.IsActive = true;

    public void UnlockInput() => lockButton.Owner.IsActive = false;

    protected override void OnEnable() => lockButton.Clicked += LockButton_OnClick;

    protected override void OnDisable() => lockButton.Clicked -= LockButton_OnClick;

    private static void LockButton_OnClick() => Log.Info("Skip!");
}
