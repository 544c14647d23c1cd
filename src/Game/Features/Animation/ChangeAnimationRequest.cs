namespace OurCode;

/// <summary>Put on an <see cref="Animatable"/> entity: cross-fade to a state.</summary>
public struct ChangeAnimationRequest
{
    public int AnimationHash;

    /// <summary>As a fraction of the state's length.</summary>
    public float TransitionDuration;

    public int? Layer;

    /// <summary>Where the state starts, as a fraction of its length.</summary>
    public float? Offset;

    /// <summary>Starts the state again even when it was the last one asked for.</summary>
    public bool IsInterruptsItself;
}
