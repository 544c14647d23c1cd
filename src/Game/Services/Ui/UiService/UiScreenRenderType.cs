namespace OurCode;

/// <summary>The band of sorting orders in which a screen is drawn.</summary>
public enum UiScreenRenderType
{
    Base = 0,
    AboveHud = 100,
}
