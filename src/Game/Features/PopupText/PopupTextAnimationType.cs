namespace OurCode;

/// <summary>How a popup text moves.</summary>
public enum PopupTextAnimationType
{
    None = 0,
    FlyUpAndScale = 10,
    OneLetter = 20,
}

/// <summary>Compares <see cref="PopupTextAnimationType"/> keys by value.</summary>
public sealed class PopupTextAnimationTypeComparer : IdentityComparer<PopupTextAnimationType>;
