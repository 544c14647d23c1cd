namespace OurCode;

/// <summary>The strength of a vibration.</summary>
public enum VibrationType
{
    None = 0,
    VeryLight = 1,
    Light = 2,
    Medium = 3,
    Heavy = 4,
}
