namespace Engine.Ecs;

/// <summary>Knows which entities have one type of component.</summary>
public abstract class EcsPool
{
    private bool[] owners = [];

    internal EcsWorld World { get; set; } = null!;

    /// <summary>The filters that include or exclude this component.</summary>
    internal List<EcsFilter> Filters { get; } = [];

    public bool Has(int entity) => (uint)entity < owners.Length && owners[entity];

    /// <summary>Does nothing when the entity lacks the component. An entity goes with its last component.</summary>
    public void Delete(int entity)
    {
        if (Has(entity))
        {
            SetOwner(entity, false);
            World.OnRemoved(entity, this);
        }
    }

    private protected void Claim(int entity)
    {
        if (Has(entity) || World.GenerationOf(entity) <= 0)
        {
            throw new EngineException($"Entity {entity} is gone or already has a {ComponentName}");
        }

        if (entity >= owners.Length)
        {
            Array.Resize(ref owners, Math.Max(EcsFilter.DefaultCapacity, entity * 2));
        }

        World.OnAdded(entity, this);
        SetOwner(entity, true);
    }

    private protected void Require(int entity)
    {
        if (!Has(entity))
        {
            throw new EngineException($"Entity {entity} has no {ComponentName}");
        }
    }

    private string ComponentName => GetType().GenericTypeArguments[0].Name;

    private void SetOwner(int entity, bool isOwner)
    {
        owners[entity] = isOwner;
        foreach (var filter in Filters)
        {
            filter.Reconsider(entity);
        }
    }
}

/// <summary>The components of one type. A reference into it stays good while other entities come and go.</summary>
public sealed class EcsPool<T> : EcsPool
    where T : struct
{
    private const int PageSize = 64;

    private T[]?[] pages = [];

    /// <summary>Adds a blank component, which the entity must not have yet.</summary>
    public ref T Add(int entity)
    {
        Claim(entity);
        var page = entity / PageSize;
        if (page >= pages.Length)
        {
            Array.Resize(ref pages, page + 1);
        }

        ref var component = ref (pages[page] ??= new T[PageSize])[entity % PageSize];
        component = default;
        return ref component;
    }

    public ref T Get(int entity)
    {
        Require(entity);
        return ref pages[entity / PageSize]![entity % PageSize];
    }

    public ref T AddOrGet(int entity) => ref Has(entity) ? ref Get(entity) : ref Add(entity);
}
