namespace OurCode;

/// <summary>How a HUD element comes and goes.</summary>
public enum HudElementAppearType
{
    None = 0,
    SimpleSwitch = 10,
    Position = 20,
    Fade = 30,
    Custom = 100,
}
