namespace OurCode;

/// <summary>The templates of one kind of flying currency.</summary>
public readonly struct CollectedObject
{
    public UiCollectedType Type { get; init; }

    public required Func<SceneObject> CollectedPrefab { get; init; }

    public Func<SceneObject>? SpawnEffect { get; init; }

    public Func<SceneObject>? FinishEffect { get; init; }

    /// <summary>The seconds it waits before it sets off.</summary>
    public float DelayFlyValue { get; init; }
}
