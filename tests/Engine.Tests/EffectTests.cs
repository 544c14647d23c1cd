/*
 * Steps particle and trail effects through frames of 0.125 seconds and compares what is alive
 * after each step with counts worked out by hand.
 */
namespace Engine.Tests;

public sealed class EffectTests
{
    [Fact]
    public void Particles_come_at_their_rate_die_out_and_start_afresh_when_enabled_again()
    {
        using var stage = new Stage();
        var system = new ParticleSystem { Delay = 0.25f, Burst = 5, Rate = 4, Duration = 0.5f, Lifetime = 1 };
        var effect = stage.Add(system);

        // The burst of 5 comes at 0.25 s, then one particle per 0.25 s until emission ends at 0.75
        // s. With a lifetime of 1 s the burst is gone at 1.25 s and the last particle at 1.75 s,
        // the 14th frame.
        Assert.Equal([0, 5, 5, 6, 6, 7, 7, 7, 7, 2, 2, 1, 1, 0], Enumerable.Range(0, 14).Select(_ => NextCount()));
        Assert.False(system.IsPlaying);

        system.Play();
        stage.Frames(2);
        effect.IsActive = false;
        effect.IsActive = true;
        // Without a fresh start the counts would go on as 5, 6.
        Assert.Equal([0, 5], [NextCount(), NextCount()]);

        int NextCount()
        {
            stage.Frames();
            return system.Particles.Length;
        }
    }

    [Fact]
    public void A_trail_keeps_the_recent_path_and_runs_out_once_it_stops_emitting()
    {
        using var stage = new Stage();
        var trail = new TrailRenderer { Time = 0.3f };
        var mover = stage.Add(trail);

        Walk(steps: 5);
        // These points are 0.25, 0.125 and 0 s old; the one at 2 is 0.375 s old, past the limit of
        // 0.3.
        Assert.Equal([3f, 4, 5], trail.Points.ToArray().Select(point => point.Position.X));

        trail.IsEmitting = false;
        Walk(steps: 3);
        Assert.True(trail.Points.IsEmpty);

        trail.IsEmitting = true;
        Walk(steps: 2);
        Assert.Equal([9f, 10], trail.Points.ToArray().Select(point => point.Position.X));

        void Walk(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                mover.Position += Vector3.UnitX;
                stage.Frames();
            }
        }
    }
}
