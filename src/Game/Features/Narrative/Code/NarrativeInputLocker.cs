namespace OurCode;

/// <summary>
/// Locks input by laying a button over everything. A screen that opens while it locks lies over it, so that the player
/// can always use what has just come up, and close it.
/// </summary>
public sealed class NarrativeInputLocker(Button lockButton) : Component
{
    public bool IsLocked => lockButton.Owner.IsActive;

    /// <summary>Where the lock lies in the drawing order of the UI.</summary>
    public int SortingOrder => lockButton.Owner.FindInParents<Canvas>()!.RootCanvas.SortingOrder;

    public void LockInput()
    {
        lockButton.Owner.IsActive = true;
        Shared<UiService>.Get().LowestScreenSortingOrder = SortingOrder + 1;
    }

    public void UnlockInput()
    {
        lockButton.Owner.IsActive = false;
        Shared<UiService>.Get().LowestScreenSortingOrder = null;
    }

    protected override void OnEnable() => lockButton.Clicked += LockButton_OnClick;

    protected override void OnDisable() => lockButton.Clicked -= LockButton_OnClick;

    private static void LockButton_OnClick() => Log.Info("Skip!");
}
