namespace OurCode;

/// <summary>How an object grows from nothing when it is asked to appear. Times are in seconds.</summary>
public struct VisualAppearable
{
    public float AppearDelay;
    public float AppearDuration;
    public Ease AppearEase;

    /// <summary>An effect that shows as it starts to grow, or <see cref="PrefabId.None"/>.</summary>
    public int AppearVfxPrefabId;

    public Tween AppearTween;
}

public struct AppearAnimationRequest;

/// <summary>The entity is in the middle of appearing.</summary>
public struct Appearable;

public sealed class VisualAppearableProvider(VisualAppearable appearable) : MonoProvider<VisualAppearable>(appearable);
