/*
 * Checks the timed effects on an object's look: flashing, highlighting, bouncing and appearing. A
 * test adds a request component to an entity, records one value per frame through Record, and
 * judges the resulting series by its peaks, its quiet stretches and its final value. Flasher and
 * Bouncer build the entities with round durations, so that phases can be counted in frames at 60
 * per second. Rises turns a recorded series into a number of pulses.
 */
namespace Game.Tests;

public sealed class ObjectEffectTests : KitTest
{
    /// <summary>
    /// Both images are given to the flashing entity and read back by the tests, which is how one
    /// renderer can be compared with the other.
    /// </summary>
    private readonly Image face = new();
    private readonly Image back = new();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void All_renderers_flash_together_that_many_times_after_the_delay(int count)
    {
        Flasher(count).AddComponent<StartFlashingRequest>();

        // The recording of 2.5 seconds outlasts the effect: 0.5 of delay plus three flashes of 0.4
        // each, pause included, is 1.7 seconds.
        var frames = Record(150, () => (Face: face.Material.Emission.R, Back: back.Material.Emission.R));

        Assert.All(frames, frame => Assert.Equal(frame.Face, frame.Back));
        // The delay of 0.5 seconds is 30 frames, so the first 29 samples must still be black.
        Assert.All(frames[..29], frame => Assert.Equal(0, frame.Face));
        Assert.Equal(count, Rises([.. frames.Select(frame => frame.Face)], level: 0.99f));
        Assert.Equal(Color.Black, face.Material.Emission);
    }

    [Fact]
    public void A_flash_that_is_restarted_stopped_or_destroyed_goes_black_at_once()
    {
        var entity = Flasher(count: 3);
        entity.AddComponent<StartFlashingRequest>();
        void Interrupt<T>()
            where T : struct
        {
            Run.WaitUntil(() => face.Material.Emission == Color.Red);
            entity.AddComponent<T>();
            // 25 frames stay below the 30 of the flash delay. A restarted flash is therefore still
            // waiting in this window, and one check serves restart, stop and destroy alike.
            Assert.All(Record(25, () => face.Material.Emission), color => Assert.Equal(Color.Black, color));
        }

        Interrupt<StartFlashingRequest>();
        Interrupt<StopFlashingRequest>();
        // The stop has ended the flashing, so it has to be started again; otherwise the next wait
        // for red would have nothing to wait for.
        entity.AddComponent<StartFlashingRequest>();
        Interrupt<DestroyRequest>();
    }

    [Fact]
    public void A_highlight_pulses_for_ever_and_one_begun_mid_pulse_still_returns_to_the_true_colour()
    {
        var (_, entity) = Place(face, new HighlightableProvider(new Highlightable
        {
            Renderer = face,
            TouchColor = Color.Red,
            TouchColoringStartDuration = 0.2f,
            TouchColoringDuration = 0.3f,
            TouchColoringFinishDuration = 0.1f,
        }));
        entity.AddComponent<Highlighted>();
        Run.Frames(10);
        // Ten frames in, the first fade of 12 frames is still running and the colour is part red.
        // The new highlight must not take that tint for the colour to return to.
        entity.AddComponent<Highlighted>();

        // Red has no green in it, so the green channel falls to 0 at full highlight and comes back
        // to 1 with the true colour.
        var greens = Record(118, () => face.Material.Color.G);

        Assert.Equal(4, Rises(greens, level: 0.99f));
        Assert.Equal(0, greens.Min(), tolerance: 0.05);
    }

    [Fact]
    public void A_bounce_goes_out_and_back_its_count_of_times_and_drops_a_second_request()
    {
        var (thing, entity) = Bouncer(isLoop: false);
        entity.AddComponent<StartBounceRequest>();
        // This frame lets the first bounce begin, so that the second request meets one already in
        // progress.
        Run.Frames();
        entity.AddComponent<StartBounceRequest>();

        var scales = Record(90, () => thing.LocalScale.X);

        Assert.Equal(2, Rises(scales, level: 1.19f));
        Assert.Equal(Vector3.One, thing.LocalScale);
        Assert.False(entity.Has<BounceInProgress>());
    }

    [Fact]
    public void A_looping_bounce_starts_with_its_object_rests_between_rounds_and_stops_with_it()
    {
        var (thing, entity) = Bouncer(isLoop: true);
        entity.AddComponent<ActivateGameObjectRequest>();

        // No bounce is requested: activation starts it. Two bounces of 12 frames end at frame 24,
        // the rest lasts 30 more, and the third peak comes near frame 60, so 64 frames end in the
        // middle of a bounce.
        var scales = Record(64, () => thing.LocalScale.X);
        entity.AddComponent<DeactivateGameObjectRequest>();
        Run.Frames();

        Assert.All(scales[25..53], scale => Assert.Equal(1, scale));
        Assert.Equal(3, Rises(scales, level: 1.19f));
        Assert.Equal(Vector3.One, thing.LocalScale);
        Assert.False(entity.Has<BounceInProgress>());
    }

    [Fact]
    public void An_object_appears_after_its_delay_with_its_effect_where_it_first_stood()
    {
        var look = new VisualAppearable
        {
            AppearDelay = 0.5f,
            AppearDuration = 0.25f,
            AppearVfxPrefabId = PrefabId.PopupText,
        };
        var (thing, entity) = Place(new VisualAppearableProvider(look));
        var effects = Run.World.GetFilter<Query<PopupText, Transformable>>();
        thing.Position = Vector3.One;
        entity.AddComponent<AppearAnimationRequest>();

        // Two frames short of the delay of 30, the object is still shrunk to nothing and no effect
        // exists.
        Run.Frames(28);
        Assert.Equal((Vector3.Zero, 0, true), (thing.LocalScale, effects.Count, entity.Has<Appearable>()));

        // Moved away during the delay: the effect has to show up at the earlier position, not at
        // the current one.
        thing.Position = Vector3.Zero;
        Run.WaitUntil(() => effects.Count == 1);
        Assert.Equal(Vector3.One, effects.First().GetComponent<Transformable>().Transform.Position);

        Run.Wait(0.3f);
        Assert.Equal((Vector3.One, false), (thing.LocalScale, entity.Has<Appearable>()));
    }

    /// <summary>
    /// Counts the steps from below the level to the level or above. Staying high adds nothing, nor
    /// does a series that begins high: 0, 1, 1, 0, 1 at level 0.99 gives 2.
    /// </summary>
    private static int Rises(List<float> values, float level) =>
        values.Zip(values.Skip(1)).Count(pair => pair.First < level && pair.Second >= level);

    private static (SceneObject Thing, int Entity) Bouncer(bool isLoop)
    {
        var (thing, entity) = Place();
        // With IncreaseScaleTarget the 0.2 is added to the resting scale, so peaks reach 1.2 and
        // the tests look for 1.19.
        entity.AddComponent<Bounce>() = new()
        {
            TargetTransform = thing,
            IsStartOnEnable = true,
            IsLoop = isLoop,
            IncreaseScaleTarget = true,
            BounceCount = 2,
            ScaleTarget = new Vector3(0.2f),
            Duration = 0.1f,
            DelayLoopDuration = 0.5f,
        };
        return (thing, entity);
    }

    private int Flasher(int count) => Place(new FlashableProvider(new Flashable
    {
        FlashColor = Color.Red,
        FlashDelay = 0.5f,
        FlashStartDuration = 0.1f,
        FlashDuration = 0.1f,
        FlashEndDuration = 0.1f,
        FlashPausePerCount = 0.1f,
        FlashesCount = count,
        Renderers = [face, back],
    })).Entity;
}
