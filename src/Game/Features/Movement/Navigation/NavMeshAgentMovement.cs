/*
 * Prepare fetches the agent from the owner, and the entity gets the component only after that
 * agent has been switched on.
 */
namespace OurCode;

/// <summary>An entity that walks to its destination, and stands while it has none.</summary>
public struct NavMeshAgentMovement
{
    public NavMeshAgent NavMeshAgent;
    public Vector3? Destination;
}

public sealed class NavMeshAgentMovementProvider : MonoProvider<NavMeshAgentMovement>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        Component.NavMeshAgent = Owner.Get<NavMeshAgent>();
    }

    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        // Comes before the base call, so the agent already drives its object's position and
        // rotation when the entity receives it.
        var agent = Component.NavMeshAgent;
        (agent.IsEnabled, agent.UpdatesPosition, agent.UpdatesRotation) = (true, true, true);
        base.AddComponentToEntity(hybridEntity);
    }
}
