namespace OurCode;

public struct ActivateGameObjectRequest;

public struct DeactivateGameObjectRequest;

public struct ActivateGameObjectAfterTimeRequest
{
    /// <summary>Seconds left.</summary>
    public float CurrentTime;
}

/// <summary>The entity's object was activated by request.</summary>
public struct Active;
