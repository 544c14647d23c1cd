namespace OurCode;

/// <summary>Whether the recording build shows the HUD just now.</summary>
public struct UAUtil
{
    public bool IsHudEnable;
}
