namespace Library;

/// <summary>Gives an entity's sort key.</summary>
public delegate int FilterReorderHandler(int entity);

/// <summary>Operations on all the entities of a filter.</summary>
public static class FilterExtensions
{
    private static int[] sortPool = new int[EcsFilter.DefaultCapacity];

    public static bool IsEmpty(this EcsFilter filter) => filter.Count == 0;

    public static int First(this EcsFilter filter) =>
        filter.IsEmpty() ? throw new EngineException("Filter is empty") : filter.Entities[0];

    public static void RemoveAllEntities(this EcsFilter filter)
    {
        foreach (var entity in filter)
        {
            filter.World.DeleteEntity(entity);
        }
    }

    public static void RemoveAllComponents<T>(this EcsFilter filter)
        where T : struct
    {
        foreach (var entity in filter)
        {
            filter.World.GetPool<T>().Delete(entity);
        }
    }

    /// <summary>Sorts the filter's entities by ascending keys. The handler must not reorder a filter itself.</summary>
    public static EcsFilter Reorder(this EcsFilter filter, FilterReorderHandler handler)
    {
        if (filter.Count <= 1)
        {
            return filter;
        }

        if (sortPool.Length < filter.Capacity)
        {
            sortPool = new int[filter.Capacity];
        }

        for (var i = 0; i < filter.Count; i++)
        {
            sortPool[i] = handler(filter.Entities[i]);
        }

        filter.Sort(sortPool.AsSpan(0, filter.Count));
        return filter;
    }
}
