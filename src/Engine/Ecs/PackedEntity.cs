namespace Engine.Ecs;

/// <summary>An entity with the generation of its slot, so that it can be asked later whether it lives.</summary>
public readonly record struct PackedEntity(int Id, int Gen)
{
    public bool IsAlive(EcsWorld? world) => world.Exists() && Gen > 0 && world.GenerationOf(Id) == Gen;

    /// <summary>Gives the entity while it lives, and -1 afterwards.</summary>
    public bool TryUnpack(EcsWorld? world, out int entity)
    {
        var isAlive = IsAlive(world);
        entity = isAlive ? Id : -1;
        return isAlive;
    }
}

/// <summary>A packed entity that knows its world. As the owner of a tween, it ends the tween with the entity.</summary>
public readonly record struct PackedEntityWithWorld(PackedEntity Entity, EcsWorld? World) : IDestroyable
{
    public bool IsDestroyed => !Entity.IsAlive(World);
}
