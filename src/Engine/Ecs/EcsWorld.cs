namespace Engine.Ecs;

/// <summary>Entities, one pool for each type of component, and the filters over them.</summary>
public sealed class EcsWorld : IDestroyable
{
    // A slot's generation is positive while its entity lives, and negative while the slot is free.
    private readonly List<int> generations = new(EcsFilter.DefaultCapacity);
    private readonly List<List<EcsPool>> poolsByEntity = new(EcsFilter.DefaultCapacity);
    private readonly Stack<int> freeSlots = new();
    private readonly Dictionary<Type, EcsPool> pools = [];
    private readonly Dictionary<Type, EcsFilter> filters = [];

    public bool IsDestroyed { get; private set; }

    public int NewEntity()
    {
        if (freeSlots.TryPop(out var entity))
        {
            generations[entity] = 1 - generations[entity];
            return entity;
        }

        generations.Add(1);
        poolsByEntity.Add([]);
        return generations.Count - 1;
    }

    /// <summary>A new entity that carries just this component: the way to make a request or an event.</summary>
    public int NewEntity<T>(T component)
        where T : struct
    {
        var entity = NewEntity();
        GetPool<T>().Add(entity) = component;
        return entity;
    }

    /// <summary>Does nothing for an entity that is gone already.</summary>
    public void DeleteEntity(int entity)
    {
        if (GenerationOf(entity) <= 0)
        {
            return;
        }

        var owned = poolsByEntity[entity];
        generations[entity] = -generations[entity];
        while (owned.Count > 0)
        {
            owned[^1].Delete(entity);
        }

        freeSlots.Push(entity);
    }

    public PackedEntity Pack(int entity) => new(entity, GenerationOf(entity));

    public PackedEntityWithWorld PackWithWorld(int entity) => new(Pack(entity), this);

    public EcsPool<T> GetPool<T>()
        where T : struct => (EcsPool<T>)GetPool(typeof(T));

    /// <summary>The filter that a query type describes, such as <c>Query&lt;Cube&gt;.Without&lt;Dead&gt;</c>.</summary>
    public T GetFilter<T>()
        where T : EcsFilter => (T)GetFilter(typeof(T));

    /// <summary>Deletes every entity. Packed entities of this world never live again.</summary>
    public void Destroy()
    {
        for (var entity = 0; entity < generations.Count; entity++)
        {
            DeleteEntity(entity);
        }

        IsDestroyed = true;
    }

    internal int GenerationOf(int entity) => (uint)entity < generations.Count ? generations[entity] : 0;

    internal EcsPool GetPool(Type component)
    {
        if (!pools.TryGetValue(component, out var pool))
        {
            pools[component] = pool = (EcsPool)Activator.CreateInstance(typeof(EcsPool<>).MakeGenericType(component))!;
            pool.World = this;
        }

        return pool;
    }

    internal EcsFilter GetFilter(Type query)
    {
        if (!filters.TryGetValue(query, out var filter))
        {
            filters[query] = filter = (EcsFilter)Activator.CreateInstance(query)!;
            filter.Attach(this, generations.Count);
        }

        return filter;
    }

    internal void OnAdded(int entity, EcsPool pool) => poolsByEntity[entity].Add(pool);

    internal void OnRemoved(int entity, EcsPool pool)
    {
        poolsByEntity[entity].Remove(pool);
        if (poolsByEntity[entity].Count == 0)
        {
            DeleteEntity(entity);
        }
    }
}
