/*
 * Starts an endless colour tween for each entity marked Highlighted, then removes the mark, so the
 * pulse goes on without it and is tracked by the component's HighlightSequence. A new mark or a
 * destroy request ends the running pulse through Complete, which also gives the material its rest
 * colour back.
 */
namespace OurCode;

/// <summary>Pulses the colour of highlighted objects for as long as they live.</summary>
public sealed class HighlightableSystem : IRunSystem, IDestroySystem
{
    private readonly Query<Highlightable, Highlighted> highlightedQuery = null!;
    private readonly Query<Highlightable, DestroyRequest> destroyedQuery = null!;
    private readonly EcsPool<Highlightable> highlightables = null!;
    private readonly EcsPool<Highlighted> highlighted = null!;

    public void Run()
    {
        foreach (var entity in highlightedQuery)
        {
            Start(ref highlightables.Get(entity));
            highlighted.Delete(entity);
        }

        foreach (var entity in destroyedQuery)
        {
            Complete(highlightables.Get(entity));
        }
    }

    public void Destroy()
    {
        foreach (var entity in highlightedQuery)
        {
            highlightables.Get(entity).HighlightSequence.Stop();
        }
    }

    private static void Start(ref Highlightable pulse)
    {
        Complete(pulse);
        // A local function cannot capture a ref parameter, so Tint needs the renderer in a local.
        var renderer = pulse.Renderer;
        // Read only after Complete has restored the material; otherwise an object highlighted
        // again in mid-pulse would take a half-tinted colour for its rest colour, and drift
        // further with each new highlight.
        pulse.RestColor = renderer.Material.Color;
        pulse.HighlightSequence = Sequence.Create(cycles: Tween.Endless)
            .Chain(Tint(pulse.TouchColor, pulse.TouchColoringStartDuration, pulse.TouchColoringStartEase))
            .ChainDelay(pulse.TouchColoringDuration)
            .Group(Tint(pulse.RestColor, pulse.TouchColoringFinishDuration, pulse.TouchColoringFinishEase));

        Tween Tint(Color color, float duration, Ease ease) =>
            Tween.MaterialColor(renderer, Material.ColorId, color, duration, ease);
    }

    // An endless sequence has no end to jump to, and would leave its tint to the next pulse or the object's next user.
    private static void Complete(in Highlightable pulse)
    {
        // A component that has never pulsed still has the default RestColor, which must not be
        // written to its material.
        if (pulse.HighlightSequence.IsAlive)
        {
            pulse.HighlightSequence.Complete();
            pulse.Renderer.Material.Color = pulse.RestColor;
        }
    }
}
