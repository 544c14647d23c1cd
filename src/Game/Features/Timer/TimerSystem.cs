/*
 * Counts enabled timers down and tags those that reach zero with TimerFinished, which also takes
 * them out of the counting query. Resets are served after the count, so a restarted timer keeps
 * its full time until the next run.
 */
namespace OurCode;

/// <summary>Counts timers down and marks those that have run out.</summary>
public sealed class TimerSystem : IRunSystem
{
    private readonly Query<Timer, ResetTimerRequest> resetTimerRequestsFilter = null!;
    private readonly Query<Timer>.Without<TimerFinished> timersFilter = null!;
    private readonly EcsPool<Timer> timers = null!;
    private readonly EcsPool<ResetTimerRequest> resetRequests = null!;
    private readonly EcsPool<TimerFinished> finished = null!;

    public void Run()
    {
        foreach (var entity in timersFilter)
        {
            CountDown(entity, ref timers.Get(entity));
        }

        foreach (var entity in resetTimerRequestsFilter)
        {
            Reset(entity, resetRequests.Get(entity));
        }
    }

    private void CountDown(int entity, ref Timer timer)
    {
        if (!timer.IsEnabled)
        {
            return;
        }

        // The clamp lands on exactly 0, so the equality test below is reliable: 0.01 left in a
        // frame of 0.016 gives 0, not -0.006.
        timer.TimeLeft = MathF.Max(timer.TimeLeft - Time.Delta, 0);
        timer.IsFinished = timer.TimeLeft == 0;
        if (timer.IsFinished)
        {
            finished.Add(entity);
        }
    }

    private void Reset(int entity, ResetTimerRequest request)
    {
        timers.Get(entity) = new Timer
        {
            InitialTime = request.TimeLeft,
            TimeLeft = request.TimeLeft,
            IsEnabled = request.IsEnabled,
        };
        // Without this the timer would stay outside the counting query and never run again.
        finished.Delete(entity);
        resetRequests.Delete(entity);
    }
}
