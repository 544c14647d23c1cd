/*
 * Keeps one pool for each template id and hands out scene objects bound to entities. Init stores
 * the roots and capacities and fills the listed pools, so it comes before producing or
 * registering. Produce takes an object from its pool, poses it and gives it an entity, while
 * RegisterEntity binds one that already stands in a scene. Recycle deletes the entity and returns
 * the object to its pool. Shutdown empties the dictionaries, after which Init can run again.
 */
namespace Library;

/// <summary>Produces a level's objects from pools, each with a fresh entity, and takes them back.</summary>
public sealed class HybridEntityFactory
{
    /// <summary>For a template that no capacity entry names.</summary>
    public const int DefaultCapacity = 0;

    /// <summary>Where objects wait in their pool.</summary>
    public static readonly Vector3 HiddenPosition = new(-10000);

    private readonly PrefabsLookup prefabsLookup = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPool<HybridEntityRef> hybridEntityRefPool = null!;

    private readonly Dictionary<int, GameObjectPool> pools = [];
    private readonly Dictionary<int, Func<SceneObject>> cachedPrefabs = [];
    private HashSet<int> poolCapacitiesIds = [];
    private PoolCapacity[] poolCapacities = [];
    private SceneObject root = null!;
    private SceneObject poolsRoot = null!;

    public void Init(PoolCapacity[] poolCapacities, SceneObject root, SceneObject poolsRoot)
    {
        (this.poolCapacities, this.root, this.poolsRoot) = (poolCapacities, root, poolsRoot);
        // The fields are set first because CreatePool reads both the capacities and the pools'
        // root. An id listed twice throws here, since the dictionary refuses a duplicate key.
        Array.ForEach(poolCapacities, entry => CreatePool(entry.PrefabId));
        poolCapacitiesIds = [.. poolCapacities.Select(entry => entry.PrefabId)];
    }

    public HybridEntity Produce(int prefabId, Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Produce(prefabId, null, position, rotation, scale);

    /// <summary>The pose is local to the parent, which is the factory's root when none is given.</summary>
    public HybridEntity Produce(
        int prefabId, SceneObject? parent, Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        if (!pools.TryGetValue(prefabId, out var pool))
        {
            Log.Warning($"Create: Not contains pool for {prefabId}. Check pool capacities.");
            pool = CreatePool(prefabId);
        }

        var index = pool.RequestItem().IndexInPool;
        // Items is read only after RequestItem, which may have to grow the pool and so replace the
        // array.
        var hybridEntity = pool.Items[index];
        hybridEntity.IndexInPool = index;

        var item = (parent ?? root).AddChild(hybridEntity.Owner);
        item.LocalPosition = position;
        item.LocalRotation = rotation ?? Quaternion.Identity;
        item.LocalScale = scale ?? Vector3.One;
        item.IsActive = true;

        SetUpEntity(hybridEntity);
        return hybridEntity;
    }

    /// <summary>Binds an object that was placed in a scene.</summary>
    public void RegisterEntity(HybridEntity hybridEntity)
    {
        // Objects built by a pool or linked to one before already have an index; linking them
        // again would give one object two slots.
        if (hybridEntity.IndexInPool != -1)
        {
            return;
        }

        Prepare(hybridEntity);
        if (prefabsLookup.Contains(hybridEntity.PrefabId))
        {
            var pool = pools.GetValueOrDefault(hybridEntity.PrefabId) ?? CreatePool(hybridEntity.PrefabId);
            // LinkItem gives the object a slot without marking it free, so the pool can hand it
            // out only after Recycle.
            hybridEntity.IndexInPool = pool.LinkItem(hybridEntity.Owner);
        }

        SetUpEntity(hybridEntity);
    }

    /// <summary>Deletes the entity and parks the object; one that no template describes is destroyed.</summary>
    public void Recycle(HybridEntity hybridEntity)
    {
        if (!prefabsLookup.Contains(hybridEntity.PrefabId))
        {
            world.DeleteEntity(hybridEntity.Entity);
            hybridEntity.Owner.Destroy();
            return;
        }

        var (pool, index) = (pools[hybridEntity.PrefabId], hybridEntity.IndexInPool);
        // Catches -1, the index of an object that never joined a pool.
        if (index < 0 || index >= pool.Items.Length)
        {
            throw new EngineException(
                "Index in pool of out range. "
                + $"Index: {index}. Pool length: {pool.Items.Length}. Frame: {Time.FrameCount}");
        }

        // Once its entity is deleted, Entity reads None, which makes SetUpEntity create a fresh
        // one at the next Produce.
        world.DeleteEntity(hybridEntity.Entity);
        foreach (var child in hybridEntity.Children)
        {
            world.DeleteEntity(child.Entity);
        }

        // Its next user must not inherit a motion from this one. A sequence that moved it may belong to something that
        // lives on, so it keeps its other tweens and its callbacks.
        Tween.StopActingOn(hybridEntity.Owner);
        Park(hybridEntity.Owner, pool.RootTransform);
        pool.RecycleItemByIndex(index);
    }

    /// <summary>Empties the idle pools that were made on demand.</summary>
    public void ClearPools()
    {
        // Clear leaves a pool untouched while any of its objects is active. A cleared pool stays
        // in the dictionary and builds new objects when next asked.
        foreach (var (_, pool) in pools.Where(pair => !poolCapacitiesIds.Contains(pair.Key)))
        {
            pool.Clear();
        }
    }

    /// <summary>Lets go of everything. The objects themselves go with the level's scene.</summary>
    public void Shutdown()
    {
        foreach (var pool in pools.Values)
        {
            pool.Dispose();
        }

        pools.Clear();
        cachedPrefabs.Clear();
        (poolCapacities, root, poolsRoot) = ([], null!, null!);
    }

    private static void Prepare(HybridEntity hybridEntity)
    {
        Array.ForEach(hybridEntity.ComponentsProviders, provider => provider.Prepare(hybridEntity));
        Array.ForEach(hybridEntity.Children, Prepare);
    }

    private static void Park(SceneObject item, SceneObject poolRoot)
    {
        item.IsActive = false;
        poolRoot.AddChild(item).LocalPosition = HiddenPosition;
    }

    private GameObjectPool CreatePool(int prefabId)
    {
        // The pool's constructor calls Construct once for each unit of capacity, so those objects
        // are all built before the pool is added to the dictionary. An id unknown to the lookup
        // throws.
        var pool = new GameObjectPool(new GameObjectPoolCreationSettings(
            prefabId,
            poolsRoot,
            Path.GetFileNameWithoutExtension(prefabsLookup[prefabId]),
            Construct,
            CapacityOf(prefabId)));
        pools.Add(prefabId, pool);
        return pool;
    }

    /// <summary>
    /// The first matching entry wins. With none the capacity is 0, and the pool's array then grows
    /// on demand to 1, 2, 3, 4, 5 and 7 slots.
    /// </summary>
    private int CapacityOf(int prefabId) => poolCapacities
        .Where(entry => entry.PrefabId == prefabId)
        .Select(entry => entry.Capacity)
        .FirstOrDefault(DefaultCapacity);

    private HybridEntity Construct(int prefabId, int indexInPool, SceneObject parent)
    {
        // The template is loaded once for each id until Shutdown, then called for every object.
        if (!cachedPrefabs.TryGetValue(prefabId, out var template))
        {
            var path = AssetPath.ConvertToResourcesPath(prefabsLookup[prefabId]);
            cachedPrefabs[prefabId] = template = Resources.Require<Func<SceneObject>>(path);
        }

        var item = template();
        Park(item, parent);

        var hybridEntity = item.Get<HybridEntity>();
        Prepare(hybridEntity);
        hybridEntity.IndexInPool = indexInPool;
        return hybridEntity;
    }

    private void SetUpEntity(HybridEntity hybridEntity)
    {
        // An entity still alive in this world is kept, so an object already set up through its
        // parent does not get a second one. The providers below run either way.
        if (hybridEntity.World != world || hybridEntity.Entity == EcsEntity.None)
        {
            var entity = world.NewEntity();
            hybridEntityRefPool.Add(entity).HybridEntity = hybridEntity;
            (hybridEntity.World, hybridEntity.PackedEntity) = (world, world.Pack(entity));
        }

        foreach (var provider in hybridEntity.ComponentsProviders)
        {
            provider.AddComponentToEntity(hybridEntity);
        }

        foreach (var child in hybridEntity.Children)
        {
            SetUpEntity(child);
        }
    }
}
