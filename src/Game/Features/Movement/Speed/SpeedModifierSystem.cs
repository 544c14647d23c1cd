/*
 * Recomputes both result speeds from the bases in every run, so a modifier that was removed stops
 * counting in the next one.
 */
namespace OurCode;

/// <summary>Works out every frame's speeds from the base speeds and the modifiers.</summary>
public sealed class SpeedModifierSystem : IRunSystem
{
    private readonly Query<Movable> movableQuery = null!;
    private readonly EcsPool<Movable> movables = null!;
    private readonly EcsPool<SpeedModifierTarget> targets = null!;

    public void Run()
    {
        foreach (var entity in movableQuery)
        {
            movables.Get(entity).ApplyFactor(targets.Has(entity) ? UpdateFactor(ref targets.Get(entity)) : 1);
        }
    }

    private static float UpdateFactor(ref SpeedModifierTarget target)
    {
        // Starts again from 1 so that factors do not pile up over the runs: 0.5 and 0.8 give 0.4
        // each time, and no modifiers give 1.
        target.SpeedFactor = 1;
        foreach (var (_, factor) in target.SpeedModifiers)
        {
            target.SpeedFactor *= factor;
        }

        return target.SpeedFactor;
    }
}
