namespace Library;

/// <summary>Searches among the hybrid entities of one world.</summary>
public sealed class EntityLogic
{
    private readonly EcsPool<HybridEntityRef> hybridEntityRefPool = null!;

    /// <inheritdoc cref="EntityHelper.FindEntityByPrefabId(EcsFilter, int)"/>
    public int FindEntityByPrefabId(EcsFilter filter, int prefabId) =>
        EntityHelper.FindEntityByPrefabId(filter, prefabId, hybridEntityRefPool);
}
