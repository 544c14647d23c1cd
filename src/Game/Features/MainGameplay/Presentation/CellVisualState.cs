namespace OurCode;

/// <summary>Which of its three bodies a cube shows.</summary>
public enum CellVisualState
{
    None = 0,

    /// <summary>On top of its column, and free.</summary>
    Unlocked = 10,

    /// <summary>Buried under another cube.</summary>
    Locked = 20,

    LockedByChain = 30,
}
