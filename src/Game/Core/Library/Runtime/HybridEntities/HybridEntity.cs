namespace Library;

/// <summary>Binds a scene object to an entity.</summary>
public sealed class HybridEntity : Component
{
    /// <summary>The template it was made from, or -1.</summary>
    public int PrefabId = -1;

    /// <summary>-1 while it belongs to no pool.</summary>
    public int IndexInPool = -1;

    public EcsWorld? World;
    public PackedEntity PackedEntity;
    public BaseMonoProvider[] ComponentsProviders = [];

    /// <summary>Set up together with this one, each with an entity of its own.</summary>
    public HybridEntity[] Children = [];

    /// <summary><see cref="EcsEntity.None"/> once the object is recycled or its world has ended.</summary>
    public int Entity => PackedEntity.IsAlive(World) ? PackedEntity.Id : EcsEntity.None;

    /// <summary>Makes an object a hybrid entity with these providers, as a template or a scene does.</summary>
    public static HybridEntity AddTo(SceneObject owner, int prefabId, params BaseMonoProvider[] providers)
    {
        Array.ForEach(providers, provider => owner.Add(provider));
        return owner.Add(new HybridEntity { PrefabId = prefabId, ComponentsProviders = providers });
    }
}

/// <summary>Leads from an entity back to its object.</summary>
public struct HybridEntityRef
{
    public HybridEntity HybridEntity;
}
