/*
 * Gives every marked animator a random "Offset" value the first time it is seen, and a flag on the
 * component prevents a second draw.
 */
namespace OurCode;

/// <summary>Sets the animator parameter "Offset" once for each <see cref="RandomOffsetAnimation"/>.</summary>
public sealed class RandomOffsetAnimationSystem : IRunSystem
{
    private readonly int offsetHash = Animator.Hash("Offset");
    private readonly Query<Animatable, RandomOffsetAnimation> animated = null!;
    private readonly EcsPool<Animatable> animatables = null!;
    private readonly EcsPool<RandomOffsetAnimation> offsets = null!;

    public void Run()
    {
        foreach (var entity in animated)
        {
            // Taken by ref so that the flag set below is stored in the pool; a copy would lose it.
            ref var offset = ref offsets.Get(entity);
            if (!offset.IsAnimationStarted)
            {
                animatables.Get(entity).Animator.SetFloat(offsetHash, Rng.Value);
                offset.IsAnimationStarted = true;
            }
        }
    }
}
