/*
 * Checks tweens, sequences, animators and feedback by stepping frames and reading positions. The
 * tests share one object and x, a channel that reads and writes its local X, starting from 0.
 * Callbacks append to a list, whose content shows what ran and in which order. With linear easing
 * and frames of 0.125 seconds the expected values are simple fractions of the way.
 */
namespace Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject thing;
    private readonly Channel x;
    private readonly List<string> calls = [];

    public TweenTests()
    {
        thing = stage.Add();
        x = Channel.LocalX(thing);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_tween_reads_its_start_when_it_begins()
    {
        Tween.To(x, 10, 0.5f, Ease.Linear).After(0.25f);
        stage.Frames();
        x.Write(6);
        stage.Frames(3);

        // The tween begins at 0.25 s and is halfway at 0.5 s, so from 6 to 10 it stands at 8. A
        // start taken at creation, 0, would give 5.
        Assert.Equal(8, x.Read());
    }

    [Theory]
    [InlineData(CycleMode.Restart, 1, 4)]
    [InlineData(CycleMode.Yoyo, 3, 0)]
    [InlineData(CycleMode.Incremental, 5, 8)]
    public void Cycles_follow_their_mode(CycleMode mode, float earlyInSecondCycle, float atEnd)
    {
        var tween = Tween.To(x, 4, 0.5f, Ease.Linear).Repeat(2, mode);

        // This is 0.625 s, a quarter into the second cycle: 0 to 4 gives 1, 4 back to 0 gives 3,
        // and 4 to 8 gives 5.
        stage.Frames(5);
        Assert.Equal(earlyInSecondCycle, x.Read());

        tween.Complete();
        Assert.Equal((atEnd, false), (x.Read(), tween.IsAlive));
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.33f)]
    public void Callbacks_run_once_and_in_order_however_long_the_frames(float frame)
    {
        // A frame of 0.33 s spans both cycles of 0.1 s at once. The callback at 0.05 s must still
        // see x halfway, so the sequence has to pass its events in time order. The first callback
        // puts x back to 0 for each cycle.
        Sequence.Create(cycles: 2)
            .ChainCallback(() => x.Write(0))
            .Chain(Tween.To(x, 1, 0.1f, Ease.Linear).OnComplete(() => calls.Add("moved")))
            .Group(Tween.Delay(null, 0.02f, () => calls.Add("grouped")))
            .InsertCallback(0.05f, () => calls.Add($"{x.Read():F1}"))
            .OnComplete(() => calls.Add("done"));

        stage.Frames(30, frame);

        Assert.Equal("grouped 0.5 moved grouped 0.5 moved done", string.Join(' ', calls));
    }

    [Fact]
    public void A_destroyed_target_silences_its_whole_sequence_and_the_handle_is_harmless()
    {
        var sequence = Sequence.Create()
            .ChainDelay(0.25f)
            .ChainCallback(() => calls.Add("before"))
            .Chain(Tween.To(x, 1, 0.25f))
            .OnComplete(() => calls.Add("after"));

        // The callback "before" does not touch the destroyed object and comes earlier than the
        // tween that does, yet it must stay silent too.
        thing.Destroy();
        stage.Frames(8);
        sequence.ChainCallback(() => calls.Add("late")).Complete();
        // A default handle refers to no sequence, and calling it must do nothing.
        default(Sequence).Complete();
        stage.Frames();

        Assert.Empty(calls);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void Stopping_what_acts_on_a_thing_leaves_the_rest_of_its_sequence_playing_in_every_cycle()
    {
        var y = Channel.LocalY(stage.Add());
        Sequence.Create(cycles: 2)
            .Chain(Tween.To(x, 1, 0.25f, Ease.Linear))
            .Group(Tween.To(y, 1, 0.25f, Ease.Linear))
            .ChainCallback(() => calls.Add($"{x.Read()} {y.Read()}"));

        stage.Frames();
        Tween.StopActingOn(thing);
        stage.Frames(4);

        // x stays where it was stopped after one frame, and the second cycle does not bring its
        // tween back, while y runs to its end both times.
        Assert.Equal(["0.5 1", "0.5 1"], calls);
    }

    [Fact]
    public void A_sequence_stopped_by_its_own_callback_goes_no_further()
    {
        var sequence = Sequence.Create();
        // Stop is bound before the rest is chained, so it must reach the sequence as it stands
        // when the callback runs.
        sequence.ChainCallback(sequence.Stop)
            .ChainCallback(() => calls.Add("next"))
            .OnComplete(() => calls.Add("done"));
        var endless = Tween.To(x, 1, 0.25f).Repeat(Tween.Endless).OnComplete(() => calls.Add("never"));

        stage.Frames(9);
        // An endless tween has no end to reach: completing it only ends it, without calling
        // OnComplete.
        endless.Complete();

        Assert.Empty(calls);
        Assert.False(endless.IsAlive);
    }

    [Fact]
    public void Every_ease_is_continuous()
    {
        // Neighbouring samples are a thousandth apart, so a steep curve passes but a jump of more
        // than 0.05 fails.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(Enumerable.Range(0, 1000), i =>
            Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.05f, 0.05f)));
    }

    [Fact]
    public void An_animator_blends_into_a_state_and_a_feedback_restores_what_it_moved()
    {
        var animator = thing.Add(new Animator(new AnimationClip("Hold", 1).Animate(x, Curve.From(8))));
        var feedback = thing.Add(new FeedbackPlayer(new PositionStep(thing, Vector3.UnitY, 0.5f, Ease.Linear)));

        animator.CrossFade(Animator.Hash("Hold"), 0.5f);
        feedback.Play();
        stage.Frames(2);
        // After 0.25 s both are halfway: the blend from 0 to 8 gives x = 4 and the step gives y =
        // 0.5.
        Assert.Equal(new Vector3(4, 0.5f, 0), thing.LocalPosition);

        feedback.Stop();
        feedback.RestoreInitialValues();
        stage.Frames(4);
        // Restoring clears y for good, while the animator goes on writing x and has finished its
        // blend by now.
        Assert.Equal(new Vector3(8, 0, 0), thing.LocalPosition);
    }

    [Fact]
    public void Animators_that_played_out_keep_their_turn_when_they_play_again()
    {
        // Both move x, so the one whose turn comes later in a frame has the last word.
        var (one, two) = (Animator.Hash("One"), Animator.Hash("Two"));
        var earlier = thing.Add(new Animator(new AnimationClip("One", 0.25f).Animate(x, Curve.From(1))));
        var later = thing.Add(new Animator(new AnimationClip("Two", 10).Animate(x, Curve.From(2))));
        earlier.Play(one);
        // Half a second outlasts clip One, so its animator has played out before it is started
        // again.
        stage.Frames(4);

        // Started in the opposite order to how they were added, since the order of adding must
        // decide.
        later.Play(two);
        earlier.Play(one);
        stage.Frames();

        Assert.Equal(2, x.Read());
    }

    [Fact]
    public void Animators_that_an_event_starts_move_in_that_frame_only_if_their_turn_is_still_to_come()
    {
        var before = Slider();
        var lead = stage.Add().Add(new Animator(new AnimationClip("Lead", 1).Raise("Start", at: 0.1f)));
        var after = Slider();
        lead.Owner.Add(new EventRelay(() =>
        {
            before.Play(Animator.Hash("Slide"));
            after.Play(Animator.Hash("Slide"));
        }));
        stage.Frames();

        lead.Play(Animator.Hash("Lead"));
        stage.Frames();

        // The event at 0.1 s falls within this frame. The slider added before the lead has had its
        // turn and stays at 0; the one after it moves a full frame, 0.125 at one unit per second.
        Assert.Equal([0, 0.125f], [before.Owner.LocalPosition.X, after.Owner.LocalPosition.X]);

        Animator Slider()
        {
            var slider = stage.Add();
            var slide = new AnimationClip("Slide", 10)
                .Animate(Channel.LocalX(slider), Curve.From(0).To(10, at: 10, Ease.Linear));
            return slider.Add(new Animator(slide));
        }
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        Tween.Scale(thing, 2, 0.3f).Repeat(Tween.Endless, CycleMode.Yoyo);
        Sequence.Create(cycles: Tween.Endless).Chain(Tween.To(x, 1, 0.2f)).ChainDelay(0.1f);
        // These 1.25 s take both animations through several cycles, so that one-time allocations
        // happen before the measurement.
        stage.Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Frames(50);

        // The counter covers only the current thread, and the 50 frames include many restarts of
        // both loops.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class EventRelay(Action action) : Component, IAnimationEventListener
    {
        public void OnAnimationEventTrigger(string eventName) => action();
    }
}
