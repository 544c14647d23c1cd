namespace OurCode;

/// <summary>Asks for a shake. While one runs, it is ignored.</summary>
public struct CameraShakeRequest;

/// <summary>A running shake.</summary>
public struct CameraShake
{
    public Vector3 OriginalPosition;
    public float Magnitude;

    /// <summary>Seconds left.</summary>
    public float Duration;
}

/// <summary>For how many seconds a shake lasts, and how many world units it reaches.</summary>
public sealed record CameraShakeData(float Duration, float Magnitude);
