/*
 * Measures each mover's speed from its body, then drives the body along Direction at ResultSpeed,
 * by position when it is kinematic and by velocity otherwise.
 */
namespace OurCode;

/// <summary>Drives rigid bodies along their straight courses, once for every fixed step.</summary>
public sealed class RigidbodyLinearMovementSystem : IRunSystem
{
    private readonly Query<LinearMovement, RigidbodyOwner, Movable> moversQuery = null!;
    private readonly EcsPool<LinearMovement> movements = null!;
    private readonly EcsPool<RigidbodyOwner> rigidbodyOwners = null!;
    private readonly EcsPool<Movable> movables = null!;

    public void Run()
    {
        foreach (var entity in moversQuery)
        {
            ref var movable = ref movables.Get(entity);
            var body = rigidbodyOwners.Get(entity).Rigidbody;
            // Read before the velocity is overwritten below, so it is the speed the body came into
            // this step with, not the one now asked for.
            movable.ActualSpeed = body.Velocity.Length();

            var velocity = movements.Get(entity).Direction * movable.ResultSpeed;
            if (body.IsKinematic)
            {
                body.MovePosition(body.Position + (velocity * Time.FixedDelta));
            }
            else
            {
                body.Velocity = velocity;
            }
        }
    }
}
