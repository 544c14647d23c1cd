namespace OurCode;

/// <summary>The look of the booster buttons.</summary>
public sealed class BoostersUiData
{
    public Color EnabledColor { get; init; }

    public Color DisabledColor { get; init; }

    public float RewindAnimationDuration { get; init; }

    public Ease RewindAnimationEase { get; init; }
}
