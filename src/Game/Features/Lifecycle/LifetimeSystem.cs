/*
 * Adds the frame time to each entity's age and, once the total is reached, marks it with Dead or
 * DestroyRequest for other systems to act on. Dead takes it out of the query, but DestroyRequest
 * does not, so an entity that is still there in the next run is marked again, which AddOrGet
 * allows.
 */
namespace OurCode;

/// <summary>Ages entities and ends them as their lifetime says.</summary>
public sealed class LifetimeSystem : IRunSystem
{
    private readonly Query<Lifetime>.Without<Dead> lifetimeQuery = null!;
    private readonly EcsPool<Lifetime> lifetimes = null!;
    private readonly EcsPool<Dead> dead = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;

    public void Run()
    {
        foreach (var entity in lifetimeQuery)
        {
            ref var lifetime = ref lifetimes.Get(entity);
            lifetime.CurrentTime += Time.Delta;
            if (lifetime.CurrentTime >= lifetime.TotalTime)
            {
                End(entity, lifetime.EndLifetimeType);
            }
        }
    }

    /// <summary>
    /// With None, nothing happens at the end and the entity just goes on ageing.
    /// </summary>
    private void End(int entity, EndLifetimeType type)
    {
        if (type == EndLifetimeType.Destroy)
        {
            destroyRequests.AddOrGet(entity);
        }
        else if (type == EndLifetimeType.Dead)
        {
            dead.AddOrGet(entity);
        }
    }
}
