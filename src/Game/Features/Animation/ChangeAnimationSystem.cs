/*
 * Cross-fades the animator of each entity that carries a request, then removes the request.
 */
namespace OurCode;

/// <summary>Serves each <see cref="ChangeAnimationRequest"/>.</summary>
public sealed class ChangeAnimationSystem : IRunSystem
{
    private readonly Query<Animatable, ChangeAnimationRequest> requested = null!;
    private readonly EcsPool<Animatable> animatables = null!;
    private readonly EcsPool<ChangeAnimationRequest> requests = null!;

    public void Run()
    {
        foreach (var entity in requested)
        {
            ref var animatable = ref animatables.Get(entity);
            var request = requests.Get(entity);
            // Asking again for the last state is passed over, so repeated requests do not restart
            // a running clip.
            if (request.AnimationHash != animatable.LastAnimationHash || request.IsInterruptsItself)
            {
                // Written through the ref, so the pooled component remembers it for the next
                // request.
                animatable.LastAnimationHash = request.AnimationHash;
                animatable.Animator.CrossFade(
                    request.AnimationHash,
                    request.TransitionDuration,
                    request.Layer ?? Animator.AnyLayer,
                    request.Offset ?? 0);
            }

            // Deleted even when no fade was started; otherwise the request would be looked at
            // again each frame.
            requests.Delete(entity);
        }
    }
}
