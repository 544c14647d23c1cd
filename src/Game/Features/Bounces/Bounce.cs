namespace OurCode;

/// <summary>How an object swells and shrinks back when it bounces. Times are in seconds.</summary>
public struct Bounce
{
    public SceneObject TargetTransform;
    public bool IsStartOnEnable;
    public bool IsLoop;

    /// <summary><see cref="ScaleTarget"/> is added to the present scale.</summary>
    public bool IncreaseScaleTarget;

    public int BounceCount;
    public Vector3 ScaleTarget;
    public float Duration;
    public Ease Ease;
    public float DelayLoopDuration;
    public Tween BounceTween;
    public float CurrentDelayLoop;
}

public struct StartBounceRequest;

public struct StopBounceRequest;

public struct BounceInProgress;

public sealed class BounceProvider(Bounce bounce) : MonoProvider<Bounce>(bounce);
