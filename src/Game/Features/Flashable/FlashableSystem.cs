/*
 * Turns start and stop requests into tween sequences, kept in each entity's Flashable so that a
 * later run can find and end them. Run serves starts first, then stops, then entities that are
 * about to be destroyed, so an entity asked to start and stop in one frame ends up dark. Sequences
 * are ended by completing them: that jumps to the final values, and the last colour tween of a
 * flash goes to black.
 */
namespace OurCode;

/// <summary>Starts and stops flashes. However one ends, it leaves the emission black.</summary>
public sealed class FlashableSystem : IRunSystem, IDestroySystem
{
    private readonly int emissionColorId = Material.PropertyId("_EmissionColor");

    private readonly Query<Flashable> flashableQuery = null!;
    private readonly Query<Flashable, StartFlashingRequest> startQuery = null!;
    private readonly Query<Flashable, StopFlashingRequest> stopQuery = null!;
    private readonly Query<Flashable, DestroyRequest> destroyedQuery = null!;
    private readonly EcsPool<Flashable> flashables = null!;
    private readonly EcsPool<StartFlashingRequest> startRequests = null!;
    private readonly EcsPool<StopFlashingRequest> stopRequests = null!;

    public void Run()
    {
        foreach (var entity in startQuery)
        {
            // Passed by reference, so that the sequence made in Start is stored in the pool and
            // not in a copy.
            Start(ref flashables.Get(entity));
            startRequests.Delete(entity);
        }

        foreach (var entity in stopQuery)
        {
            flashables.Get(entity).FlashSequence.Complete();
            stopRequests.Delete(entity);
        }

        CompleteAll(destroyedQuery);
    }

    public void Destroy() => CompleteAll(flashableQuery);

    private void Start(ref Flashable flash)
    {
        // Ends a flash that is still running, or two sequences would drive the same emission.
        flash.FlashSequence.Complete();
        var sequence = flash.FlashSequence = Sequence.Create().ChainDelay(flash.FlashDelay);
        // With a start of 0.1, a hold of 0.2, an end of 0.1 and a pause of 0.3, each round takes
        // 0.7 seconds, so a count of 2 takes 1.4 after the delay. A count of 0 leaves the delay
        // alone.
        for (var i = 0; i < flash.FlashesCount; i++)
        {
            ChainEmission(sequence, flash.Renderers, flash.FlashColor, flash.FlashStartDuration, flash.FlashStartEase);
            sequence.ChainDelay(flash.FlashDuration);
            ChainEmission(sequence, flash.Renderers, Color.Black, flash.FlashEndDuration, flash.FlashEndEase);
            sequence.ChainDelay(flash.FlashPausePerCount);
        }
    }

    private void ChainEmission(Sequence sequence, Renderer[] renderers, Color color, float duration, Ease ease)
    {
        // Grouping the renderers in an inner sequence lights them at the same time; chained one by
        // one, they would light in turn.
        var together = Sequence.Create();
        foreach (var renderer in renderers)
        {
            together.Group(Tween.MaterialColor(renderer, emissionColorId, color, duration, ease));
        }

        sequence.Chain(together.AsTween());
    }

    private void CompleteAll(EcsFilter query)
    {
        foreach (var entity in query)
        {
            flashables.Get(entity).FlashSequence.Complete();
        }
    }
}
