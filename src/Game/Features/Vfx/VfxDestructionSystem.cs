/*
 * Marks each entity that has an effect for destruction when a request exists, then removes the
 * requests so that they act once.
 */
namespace OurCode;

/// <summary>Recycles every effect on a <see cref="DestroyAllVfxRequest"/>.</summary>
public sealed class VfxDestructionSystem : IRunSystem
{
    private readonly Query<Vfx> effects = null!;
    private readonly Query<DestroyAllVfxRequest> requests = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;

    public void Run()
    {
        if (requests.IsEmpty())
        {
            return;
        }

        foreach (var entity in effects)
        {
            // An effect that is already marked keeps its one mark.
            destroyRequests.AddOrGet(entity);
        }

        requests.RemoveAllEntities();
    }
}
