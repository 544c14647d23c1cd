namespace OurCode;

/// <summary>The effect that celebrates a win.</summary>
public sealed class WinUiData
{
    public Func<SceneObject>? ConfettiEffect { get; init; }

    /// <summary>In degrees.</summary>
    public float ConfettiEffectAngle { get; init; }
}
