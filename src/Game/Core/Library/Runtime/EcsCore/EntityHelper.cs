namespace Library;

/// <summary>Searches among the hybrid entities of the shared world.</summary>
public static class EntityHelper
{
    /// <summary>The filter's first entity that was made from the template. All must be hybrid entities.</summary>
    public static int FindEntityByPrefabId(EcsFilter filter, int prefabId) =>
        FindEntityByPrefabId(filter, prefabId, Shared<EcsWorld>.Get().GetPool<HybridEntityRef>());

    internal static int FindEntityByPrefabId(EcsFilter filter, int prefabId, EcsPool<HybridEntityRef> references)
    {
        foreach (var entity in filter)
        {
            if (references.Get(entity).HybridEntity.PrefabId == prefabId)
            {
                return entity;
            }
        }

        throw new EngineException($"Squad unit entity not found. PrefabId: {prefabId}");
    }
}
