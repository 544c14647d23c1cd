/*
 * Moves each entity every frame along its own Direction, scaled by its ResultSpeed and the frame
 * time.
 */
namespace OurCode;

/// <summary>Moves the entities that have a straight course and no rigid body.</summary>
public sealed class LinearMovementSystem : IRunSystem
{
    private readonly Query<LinearMovement>.Without<RigidbodyOwner> moversQuery = null!;
    private readonly EcsPool<LinearMovement> movements = null!;
    private readonly EcsPool<Movable> movables = null!;
    private readonly EcsPool<Transformable> transformables = null!;

    public void Run()
    {
        foreach (var entity in moversQuery)
        {
            var transform = transformables.Get(entity).Transform;
            var step = movements.Get(entity).Direction * movables.Get(entity).ResultSpeed * Time.Delta;
            // The step is turned by the object's rotation, so a Direction of (0, 0, 1) follows the
            // object's own Z axis.
            transform.Position += Vector3.Transform(step, transform.Rotation);
        }
    }
}
