/*
 * Supplies the timing, the limits and the templates for currency flying to its counter. The effect
 * getters go through the indexer, which reads element 0 on every lookup, even when an entry
 * matches, so the array must hold at least one entry.
 */
namespace OurCode;

/// <summary>How collected currency flies to its counter.</summary>
public sealed class CollectFlowData(CollectedObject[] collectedObjects)
{
    public Func<SceneObject>? ConfettiEffect { get; init; }

    public MinMaxFloat CollectDuration { get; init; }

    public Curve CollectVelocityCurve { get; init; } = Curve.Linear;

    public float CreateOffset { get; init; } = 0.075f;

    public int MaxCount { get; init; } = 30;

    /// <summary>The entry of that type, or else the first.</summary>
    public CollectedObject this[UiCollectedType type] =>
        collectedObjects.FirstOrDefault(entry => entry.Type == type, collectedObjects[0]);

    public Func<SceneObject>? GetSpawnEffect(UiCollectedType type) => this[type].SpawnEffect;

    public Func<SceneObject>? GetFinishEffect(UiCollectedType type) => this[type].FinishEffect;

    /// <summary>
    /// Anything but gold becomes None, which the indexer then resolves to a None entry or the first
    /// one.
    /// </summary>
    public UiCollectedType ConvertResourceToCollect(ResourceType resourceType) =>
        resourceType == ResourceType.Gold ? UiCollectedType.Gold : UiCollectedType.None;
}
