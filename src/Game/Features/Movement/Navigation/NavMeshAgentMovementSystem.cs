/*
 * Init gives every walker its speed; each Run then records the agent's measured speed, passes
 * ResultSpeed on again and steers the agent to its Destination.
 */
namespace OurCode;

/// <summary>Keeps each agent's speed and destination in step with its entity.</summary>
public sealed class NavMeshAgentMovementSystem : IInitSystem, IRunSystem
{
    /// <summary>
    /// In squared units, so points less than 0.00001 apart count as the same destination.
    /// </summary>
    private const float SameDestinationSqrDistance = 1e-10f;

    private readonly Query<Movable, NavMeshAgentMovement> walkersQuery = null!;
    private readonly EcsPool<Movable> movables = null!;
    private readonly EcsPool<NavMeshAgentMovement> movements = null!;

    public void Init()
    {
        foreach (var entity in walkersQuery)
        {
            UpdateSpeed(entity);
        }
    }

    public void Run()
    {
        foreach (var entity in walkersQuery)
        {
            var movement = movements.Get(entity);
            movables.Get(entity).ActualSpeed = movement.NavMeshAgent.Velocity.Length();
            UpdateSpeed(entity);
            // Path calls need an enabled agent that stands on the mesh; any other still gets its
            // speed but is not steered.
            if (movement.NavMeshAgent is { IsActiveAndEnabled: true, IsOnNavMesh: true } agent)
            {
                Steer(agent, movement.Destination);
            }
        }
    }

    public void UpdateSpeed(int entity) => movements.Get(entity).NavMeshAgent.Speed = movables.Get(entity).ResultSpeed;

    private static void Steer(NavMeshAgent agent, Vector3? destination)
    {
        if (destination is not { } point)
        {
            agent.ResetPath();
        }
        else if (Vector3.DistanceSquared(point, agent.Destination) >= SameDestinationSqrDistance || !agent.IsPathValid)
        {
            agent.SetDestination(point);
        }
    }
}
