/*
 * Serves requests by switching the owner of the hybrid entity on or off, keeping the Active tag in
 * step, and deleting the request. Immediate requests are served in Init as well as in Run, while
 * timed ones count down only in Run. Activations come before deactivations, so an entity that has
 * both immediate requests ends up off.
 */
namespace OurCode;

/// <summary>Switches the objects of hybrid entities on and off by request.</summary>
public sealed class GameObjectActivationSystem : IInitSystem, IRunSystem
{
    private readonly Query<HybridEntityRef, ActivateGameObjectRequest> activateQuery = null!;
    private readonly Query<HybridEntityRef, DeactivateGameObjectRequest> deactivateQuery = null!;
    private readonly Query<HybridEntityRef, ActivateGameObjectAfterTimeRequest> activateAfterTimeQuery = null!;
    private readonly EcsPool<HybridEntityRef> hybridEntities = null!;
    private readonly EcsPool<Active> active = null!;
    private readonly EcsPool<ActivateGameObjectRequest> activateRequests = null!;
    private readonly EcsPool<DeactivateGameObjectRequest> deactivateRequests = null!;
    private readonly EcsPool<ActivateGameObjectAfterTimeRequest> timedRequests = null!;

    public void Init() => ServeImmediateRequests();

    public void Run()
    {
        ServeImmediateRequests();
        foreach (var entity in activateAfterTimeQuery)
        {
            // Counts down in the stored component. With frames of 0.02 seconds, 0.05 becomes 0.03,
            // 0.01 and -0.01, so the object comes on in the third run; a time of 0 is served in
            // the first.
            if ((timedRequests.Get(entity).CurrentTime -= Time.Delta) <= 0)
            {
                Activate(entity);
                timedRequests.Delete(entity);
            }
        }
    }

    private void ServeImmediateRequests()
    {
        foreach (var entity in activateQuery)
        {
            Activate(entity);
            activateRequests.Delete(entity);
        }

        // A pending timed request is left alone, so an object switched off here still comes on
        // when that time is up.
        foreach (var entity in deactivateQuery)
        {
            hybridEntities.Get(entity).HybridEntity.Owner.IsActive = false;
            active.Delete(entity);
            deactivateRequests.Delete(entity);
        }
    }

    private void Activate(int entity)
    {
        hybridEntities.Get(entity).HybridEntity.Owner.IsActive = true;
        // The entity may be active already, for example when an immediate and a timed request both
        // reach it.
        active.AddOrGet(entity);
    }
}
