namespace OurCode;

/// <summary>Asks for a booster to be paid for and applied.</summary>
public struct ActivateBoosterRequest
{
    public BoosterType BoosterType;

    /// <summary>Where the price, or the lack of gold, is announced.</summary>
    public Vector3 AnnouncerPosition;
}

/// <summary>Lasts until the boosters system runs again, so that the HUD sees it exactly once.</summary>
public struct BoosterActivatedEvent
{
    public BoosterType BoosterType;
}

public struct AddExtraColumnRequest;
