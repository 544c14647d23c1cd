/*
 * Ties an entity to the animator that the animation systems drive, along with the last state asked
 * of it.
 */
namespace OurCode;

/// <summary>An entity whose object has an animator.</summary>
public struct Animatable
{
    public Animator Animator;
    public int LastAnimationHash;
}

public sealed class AnimatableProvider(bool isNestedAnimator = false) : MonoProvider<Animatable>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        var owner = hybridEntity.Owner;
        // A nested search that finds nothing falls back to the owner's own animator.
        Component.Animator = (isNestedAnimator ? owner.FindInChildren<Animator>() : null) ?? owner.Get<Animator>();
        base.Prepare(hybridEntity);
    }
}
