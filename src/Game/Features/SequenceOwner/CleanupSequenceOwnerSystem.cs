/*
 * Finishes or stops the sequences held in SequenceOwner components. Init and Run take the owners
 * that also carry a DestroyRequest, so a run has to fall between that request and the entity's
 * removal; Destroy takes all owners. IsCompleteOnKill then chooses between Complete and Stop for
 * each one.
 */
namespace OurCode;

/// <summary>Ends each owned sequence before its object goes back to the pool, or its world ends.</summary>
public sealed class CleanupSequenceOwnerSystem : IInitSystem, IRunSystem, IDestroySystem
{
    private readonly Query<SequenceOwner> owners = null!;
    private readonly Query<SequenceOwner, DestroyRequest> doomedOwners = null!;
    private readonly EcsPool<SequenceOwner> ownerPool = null!;

    public void Init() => KillSequences(doomedOwners);

    public void Run() => KillSequences(doomedOwners);

    public void Destroy() => KillSequences(owners);

    private void KillSequences(EcsFilter filter)
    {
        foreach (var entity in filter)
        {
            KillSequenceIfPossible(entity);
        }
    }

    private void KillSequenceIfPossible(int entity)
    {
        var owner = ownerPool.Get(entity);
        if (owner.IsCompleteOnKill)
        {
            owner.Sequence.Complete();
        }
        else
        {
            owner.Sequence.Stop();
        }
    }
}
