/*
 * Measures distances between entities, scene objects and points, and picks the nearest or farthest
 * entity of a filter. Every entity passed in needs a Transformable, since PositionOf reads its
 * scene object. The searches compare squared distances, which keep the same order without a square
 * root.
 */
namespace OurCode;

/// <summary>Distances between the world positions of entities.</summary>
public sealed class TransformableLogic
{
    private readonly EcsPool<Transformable> transformablePool = null!;

    public float GetDistance(int a, int b) => GetAbsoluteDistance(a, b).Length();

    public float GetDistance(int entity, Vector3 point) => Vector3.Distance(PositionOf(entity), point);

    public float GetSqrDistance(int a, int b) => GetAbsoluteDistance(a, b).LengthSquared();

    public float GetSqrDistance(SceneObject transform, Vector3 point) =>
        Vector3.DistanceSquared(transform.Position, point);

    public float GetSqrDistance(int entity, Vector3 point) => Vector3.DistanceSquared(PositionOf(entity), point);

    /// <summary>The vector from the first entity to the second.</summary>
    public Vector3 GetAbsoluteDistance(int a, int b) => PositionOf(b) - PositionOf(a);

    /// <summary><see cref="EcsEntity.None"/> when no entity is nearer than the limit.</summary>
    public int GetNearest(EcsFilter filter, Vector3 point, float? maxSqrDistance = null) =>
        GetBest(filter, point, maxSqrDistance, static (distance, best) => distance < best);

    /// <inheritdoc cref="GetNearest"/>
    public int GetFarthest(EcsFilter filter, Vector3 point, float? maxSqrDistance = null) =>
        GetBest(filter, point, maxSqrDistance, static (distance, best) => distance > best);

    /// <summary>
    /// The limit is squared and exclusive, and null means no limit; for a reach of 3 units, pass 9.
    /// With squared distances 4, 8 and 25 and a limit of 9, nearest gives 4 and farthest gives 8.
    /// On a tie the first in the filter stays.
    /// </summary>
    private int GetBest(EcsFilter filter, Vector3 point, float? maxSqrDistance, Func<float, float, bool> isBetter)
    {
        var (best, bestDistance) = (EcsEntity.None, 0f);
        foreach (var entity in filter)
        {
            var distance = GetSqrDistance(entity, point);
            if (distance < (maxSqrDistance ?? float.PositiveInfinity)
                && (best == EcsEntity.None || isBetter(distance, bestDistance)))
            {
                (best, bestDistance) = (entity, distance);
            }
        }

        return best;
    }

    private Vector3 PositionOf(int entity) => transformablePool.Get(entity).Transform.Position;
}
