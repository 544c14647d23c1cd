/*
 * Lets a bare entity id act on its components by finding the pool in the shared world on each
 * call, so that world must be set first and the id must belong to it.
 */
namespace Library;

/// <summary>Operations on an entity of the shared world, for code that holds no pool.</summary>
public static class EntityExtensions
{
    public static bool Has<T>(this int entity)
        where T : struct => Pool<T>().Has(entity);

    /// <summary>
    /// Returns a reference: assign through it or a ref local to change the component, as a plain
    /// local holds a copy.
    /// </summary>
    public static ref T GetComponent<T>(this int entity)
        where T : struct => ref Pool<T>().Get(entity);

    public static ref T AddComponent<T>(this int entity)
        where T : struct => ref Pool<T>().Add(entity);

    public static ref T AddOrGetComponent<T>(this int entity)
        where T : struct => ref Pool<T>().AddOrGet(entity);

    public static void RemoveComponent<T>(this int entity)
        where T : struct => Pool<T>().Delete(entity);

    public static bool IsSameTo(this PackedEntity entity1, PackedEntity entity2) => entity1 == entity2;

    public static void Dispose(this int entity) => Shared<EcsWorld>.Get().DeleteEntity(entity);

    private static EcsPool<T> Pool<T>()
        where T : struct => Shared<EcsWorld>.Get().GetPool<T>();
}
