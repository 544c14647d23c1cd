namespace Library;

/// <summary>How many objects of a template are made in advance.</summary>
public readonly record struct PoolCapacity(int PrefabId, int Capacity);

/// <summary>An authored list of pool capacities.</summary>
public sealed class PoolCapacityData(PoolCapacity[] poolCapacities)
{
    public PoolCapacity[] PoolCapacities => poolCapacities;
}

/// <summary>Tells the factory what the level's scene wants pooled.</summary>
public sealed class PoolCapacitiesProvider(params PoolCapacityData[] poolCapacitiesData) : Component
{
    public PoolCapacity[] GetPoolCapacities() => [.. poolCapacitiesData.SelectMany(data => data.PoolCapacities)];
}
