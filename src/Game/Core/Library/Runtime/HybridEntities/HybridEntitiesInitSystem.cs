/*
 * Initialises the factory with the scene's capacities and roots, then registers the hybrid
 * entities found in the scenes.
 */
namespace Library;

/// <summary>Fills the pools and binds the objects that stand in the scenes.</summary>
public sealed class HybridEntitiesInitSystem : IInitSystem
{
    private readonly HybridEntityFactory factory = null!;
    private readonly PoolCapacitiesProvider poolCapacitiesProvider = null!;
    private readonly PoolsRootsData poolsRootsData = null!;

    public void Init()
    {
        factory.Init(poolCapacitiesProvider.GetPoolCapacities(), poolsRootsData.Root, poolsRootsData.PoolsRoot);
        Log.Info("HybridEntityFactory inited");

        Log.Info("Registering Entities...");
        // Comes after the factory's Init, because registering may create a pool, which needs the
        // roots. The logged total includes objects that RegisterEntity skips.
        var placed = SceneManager.FindAll<HybridEntity>();
        placed.ForEach(factory.RegisterEntity);
        Log.Info($"Hybrid entities registered. Total: {placed.Count}");
    }
}
