namespace OurCode;

/// <summary>Asks for one vibration.</summary>
public struct PlayVibrationRequest
{
    public VibrationType VibrationType;
}
