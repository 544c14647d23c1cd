namespace Engine.Ecs;

/// <summary>
/// The entities that have some components and lack others. While it is being iterated its list stands still; entities
/// that start or stop matching meanwhile join or leave when the loop ends.
/// </summary>
public abstract class EcsFilter(Type[] included, Type[] excluded)
{
    public const int DefaultCapacity = 512;

    private readonly List<int> changedWhileLocked = [];
    private EcsPool[] includedPools = [];
    private EcsPool[] excludedPools = [];
    private int[] entities = new int[DefaultCapacity];

    // For each entity, its place in the list counted from 1; 0 when it is not in the list.
    private int[] places = new int[DefaultCapacity];
    private int locks;

    // Kept beside the lock, since every loop over the list asks it at its end.
    private bool isChangedWhileLocked;

    public EcsWorld World { get; private set; } = null!;

    public int Count { get; private set; }

    public int Capacity => entities.Length;

    public ReadOnlySpan<int> Entities => entities.AsSpan(0, Count);

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Sorts the list by one key for each of its entities, ascending.</summary>
    public void Sort(Span<int> keys)
    {
        keys.Sort(entities.AsSpan(0, Count));
        for (var i = 0; i < Count; i++)
        {
            places[entities[i]] = i + 1;
        }
    }

    internal void Attach(EcsWorld world, int entityCount)
    {
        World = world;
        includedPools = Array.ConvertAll(included, Watch);
        excludedPools = Array.ConvertAll(excluded, Watch);
        for (var entity = 0; entity < entityCount; entity++)
        {
            Reconsider(entity);
        }
    }

    internal void Reconsider(int entity)
    {
        if (locks > 0)
        {
            changedWhileLocked.Add(entity);
            isChangedWhileLocked = true;
            return;
        }

        var isListed = entity < places.Length && places[entity] > 0;
        if (isListed && !Matches(entity))
        {
            Remove(entity);
        }
        else if (!isListed && Matches(entity))
        {
            Append(entity);
        }
    }

    private EcsPool Watch(Type component)
    {
        var pool = World.GetPool(component);
        pool.Filters.Add(this);
        return pool;
    }

    private bool Matches(int entity) =>
        CountOwners(includedPools, entity) == includedPools.Length && CountOwners(excludedPools, entity) == 0;

    private static int CountOwners(EcsPool[] pools, int entity)
    {
        var count = 0;
        foreach (var pool in pools)
        {
            count += pool.Has(entity) ? 1 : 0;
        }

        return count;
    }

    private void Append(int entity)
    {
        if (entity >= places.Length)
        {
            Array.Resize(ref places, entity * 2);
            Array.Resize(ref entities, entity * 2);
        }

        entities[Count++] = entity;
        places[entity] = Count;
    }

    // The list keeps its order, so requests and events are always served in the order they were made.
    private void Remove(int entity)
    {
        for (var place = places[entity]; place < Count; place++)
        {
            entities[place - 1] = entities[place];
            places[entities[place]] = place;
        }

        places[entity] = 0;
        Count--;
    }

    private void Unlock()
    {
        if (--locks == 0 && isChangedWhileLocked)
        {
            isChangedWhileLocked = false;
            foreach (var entity in changedWhileLocked)
            {
                Reconsider(entity);
            }

            changedWhileLocked.Clear();
        }
    }

    public struct Enumerator : IDisposable
    {
        private readonly EcsFilter filter;
        private int index = -1;

        internal Enumerator(EcsFilter filter)
        {
            this.filter = filter;
            filter.locks++;
        }

        public readonly int Current => filter.entities[index];

        public bool MoveNext() => ++index < filter.Count;

        public readonly void Dispose() => filter.Unlock();
    }
}
