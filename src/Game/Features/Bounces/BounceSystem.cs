/*
 * Runs scale tweens on entities with a Bounce, driven by start and stop requests. Activation and
 * deactivation of an object are first turned into such requests, then starts, running bounces and
 * stops are handled in that order. BounceInProgress marks an entity from its start until its
 * bounce ends or is stopped, including the pauses of a loop.
 */
namespace OurCode;

/// <summary>Starts, repeats and stops bounces.</summary>
public sealed class BounceSystem : IRunSystem, IDestroySystem
{
    private readonly Query<Bounce, ActivateGameObjectRequest> activatedQuery = null!;
    private readonly Query<Bounce, DeactivateGameObjectRequest> deactivatedQuery = null!;
    /// <summary>
    /// A bounce in progress is excluded, so a second start cannot lay another tween over the first.
    /// </summary>
    private readonly Query<Bounce, StartBounceRequest>.Without<BounceInProgress> startQuery = null!;
    private readonly Query<Bounce, StopBounceRequest> stopQuery = null!;
    private readonly Query<Bounce, BounceInProgress> inProgressQuery = null!;
    private readonly Query<StartBounceRequest> startRequestsQuery = null!;
    private readonly EcsPool<Bounce> bounces = null!;
    private readonly EcsPool<StartBounceRequest> startRequests = null!;
    private readonly EcsPool<StopBounceRequest> stopRequests = null!;
    private readonly EcsPool<BounceInProgress> inProgress = null!;

    public void Run()
    {
        FollowActivation();
        foreach (var entity in startQuery)
        {
            Play(ref bounces.Get(entity));
            inProgress.Add(entity);
        }

        foreach (var entity in inProgressQuery)
        {
            RepeatOrEnd(entity, ref bounces.Get(entity));
        }

        // Comes after the starts, so a start and a stop in the same frame leave the bounce
        // stopped.
        foreach (var entity in stopQuery)
        {
            bounces.Get(entity).BounceTween.Complete();
            inProgress.Delete(entity);
            stopRequests.Delete(entity);
        }

        // Also drops the requests that startQuery passed over because a bounce was in progress;
        // they do not wait for its end.
        startRequestsQuery.RemoveAllComponents<StartBounceRequest>();
    }

    public void Destroy()
    {
        foreach (var entity in startQuery)
        {
            bounces.Get(entity).BounceTween.Complete();
        }
    }

    private static void Play(ref Bounce bounce)
    {
        var target = bounce.TargetTransform;
        var endScale = bounce.IncreaseScaleTarget ? bounce.ScaleTarget + target.LocalScale : bounce.ScaleTarget;
        // One bounce is two yoyo cycles, out and back, so a count of 3 plays 6. The even number
        // ends at the starting scale, which keeps an added ScaleTarget from piling up over loops:
        // 1 grows to 1.2 and returns to 1 each time.
        bounce.BounceTween = Tween.Scale(target, endScale, bounce.Duration, bounce.Ease)
            .Repeat(2 * bounce.BounceCount, CycleMode.Yoyo);
    }

    private void FollowActivation()
    {
        foreach (var entity in activatedQuery)
        {
            // An object whose tween is still running is left to finish it.
            if (bounces.Get(entity) is { IsStartOnEnable: true, BounceTween.IsAlive: false })
            {
                startRequests.AddOrGet(entity);
            }
        }

        foreach (var entity in deactivatedQuery)
        {
            if (bounces.Get(entity).BounceTween.IsAlive)
            {
                stopRequests.AddOrGet(entity);
            }
        }
    }

    private void RepeatOrEnd(int entity, ref Bounce bounce)
    {
        // The loop delay below is counted only once the tween has ended.
        if (bounce.BounceTween.IsAlive)
        {
            return;
        }

        if (!bounce.IsLoop)
        {
            // Without the mark, startQuery can match the entity again.
            inProgress.Delete(entity);
            return;
        }

        bounce.CurrentDelayLoop += Time.Delta;
        if (bounce.CurrentDelayLoop >= bounce.DelayLoopDuration)
        {
            bounce.CurrentDelayLoop = 0;
            Play(ref bounce);
        }
    }
}
