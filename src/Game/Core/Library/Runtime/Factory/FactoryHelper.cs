/*
 * Forwards calls to the factory stored in its Shared slot. The slot is read again on each call, so
 * a factory stored later is used from then on. It must be filled, and the factory initialised,
 * before anything is produced.
 */
namespace Library;

/// <summary>Reaches the level's <see cref="HybridEntityFactory"/> from anywhere.</summary>
public static class FactoryHelper
{
    private static HybridEntityFactory Factory => Shared<HybridEntityFactory>.Get();

    public static HybridEntity Produce(
        int prefabId, Vector3 position = default, Quaternion? rotation = null, Vector3? scale = null) =>
        Factory.Produce(prefabId, position, rotation, scale);

    public static HybridEntity Produce(
        int prefabId, SceneObject? parent, Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Factory.Produce(prefabId, parent, position, rotation, scale);

    /// <summary>
    /// Takes a scale without a rotation; the null passed on becomes the identity rotation.
    /// </summary>
    public static HybridEntity Produce(int prefabId, SceneObject? parent, Vector3 position, Vector3 scale) =>
        Factory.Produce(prefabId, parent, position, null, scale);

    public static void Recycle(HybridEntity hybridEntity) => Factory.Recycle(hybridEntity);
}
