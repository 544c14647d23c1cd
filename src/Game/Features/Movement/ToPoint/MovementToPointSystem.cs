/*
 * Moves each entity straight through its transform by ResultSpeed, and marks it with
 * PointReachedEvent once it is within Accuracy of its point.
 */
namespace OurCode;

/// <summary>Moves entities to their points, and deletes them the frame after they arrive.</summary>
public sealed class MovementToPointSystem : IRunSystem
{
    private readonly Query<PointReachedEvent> arrivedQuery = null!;
    private readonly Query<Movable, MovementToPoint, RigidbodyOwner> moversQuery = null!;
    private readonly EcsPool<Movable> movables = null!;
    private readonly EcsPool<MovementToPoint> movements = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<PointReachedEvent> pointReachedEvents = null!;

    public void Run()
    {
        // Comes before the moves: an arrival marked in the last run goes now, and one marked below
        // stays until the next run, so other systems can see it.
        arrivedQuery.RemoveAllEntities();
        foreach (var entity in moversQuery)
        {
            var transform = transformables.Get(entity).Transform;
            var movement = movements.Get(entity);
            // The test is strict, so Accuracy must be above 0 for a mover to arrive.
            if (Vector3.Distance(transform.Position, movement.Point) < movement.Accuracy)
            {
                transform.Position = movement.Point;
                pointReachedEvents.Add(entity);
            }
            else
            {
                var step = movables.Get(entity).ResultSpeed * Time.Delta;
                // Distance is not tested again after this step, so a mover that gets there now is
                // marked in the next run.
                transform.Position = Maths.MoveTowards(transform.Position, movement.Point, step);
            }
        }
    }
}
