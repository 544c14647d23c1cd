namespace Library;

/// <summary>Writes an authored value onto the entity. What the value refers to is shared by every copy.</summary>
public abstract class MonoProvider<T>(T component = default) : BaseMonoProvider
    where T : struct
{
    public T Component = component;

    private EcsPool<T> pool = null!;

    public EcsWorld World { get; private set; } = null!;

    public override void Prepare(HybridEntity hybridEntity)
    {
        World = Shared<EcsWorld>.Get();
        pool = World.GetPool<T>();
    }

    public override void AddComponentToEntity(HybridEntity hybridEntity) =>
        pool.AddOrGet(hybridEntity.Entity) = Component;
}
