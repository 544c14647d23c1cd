namespace OurCode;

/// <summary>Recycles the entities that ask for it, leaving their effects behind.</summary>
public sealed class DestroySystem : IInitSystem, IRunSystem, IDestroySystem
{
    private readonly HybridEntityFactory hybridEntityFactory = null!;
    private readonly Query<HybridEntityRef, DestroyRequest> entitiesToDestroyQuery = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<EffectOnDestroy> effects = null!;
    private readonly EcsPool<HybridEntityRef> hybridEntities = null!;

    public void Init() => Run();

    public void Destroy() => Run();

    public void Run()
    {
        // Recycling a parent deletes its children's entities too, so the list is asked afresh each time.
        while (!entitiesToDestroyQuery.IsEmpty())
        {
            var entity = entitiesToDestroyQuery.First();
            ProduceEffect(entity);
            hybridEntityFactory.Recycle(hybridEntities.Get(entity).HybridEntity);
        }
    }

    private void ProduceEffect(int entity)
    {
        if (effects.Has(entity) && effects.Get(entity) is { EffectPrefabId: not PrefabId.None } effect)
        {
            var transform = transformables.Get(entity).Transform;
            var offset = Vector3.Transform(effect.EffectOffset, transform.LocalRotation);
            hybridEntityFactory.Produce(effect.EffectPrefabId, transform.Position + offset);
        }
    }
}
