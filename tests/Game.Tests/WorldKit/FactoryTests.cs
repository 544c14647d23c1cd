/*
 * Runs the object factory and its pools, and the systems for lifetime, timers and activation,
 * inside a booted game. Objects come from a prefab pool through FactoryHelper or are put together
 * by Place; the tests then add requests and step frames, since requests take effect only as frames
 * run. Many steps last 0.125 s, which binary floats hold exactly, so the sums of time come out
 * exact.
 */
namespace Game.Tests;

public sealed class FactoryTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's world or pools.
    /// </summary>
    private readonly GameRun game = GameRun.Boot();

    /// <summary>
    /// Also fails the test if the game logged an error that was not expected.
    /// </summary>
    public void Dispose() => game.Dispose();

    [Fact]
    public void A_recycled_object_comes_back_with_a_fresh_entity_its_authored_values_and_no_motion()
    {
        var popup = FactoryHelper.Produce(PrefabId.PopupText, Vector3.One);
        // Both are taken before the object is changed, to be compared once it has come back.
        var (handle, authored) = (popup.PackedEntity, popup.Entity.GetComponent<Lifetime>());
        popup.Entity.GetComponent<Lifetime>().CurrentTime = 5;
        // Still has most of its ten seconds to run at recycling; if it lived on, it would pull the
        // object away from its hidden place.
        Tween.Position(popup.Owner, Vector3.Zero, 10);

        FactoryHelper.Recycle(popup);
        game.Frames();
        Assert.Equal(
            (EcsEntity.None, false, "Pool-PopupText", HybridEntityFactory.HiddenPosition),
            (popup.Entity, popup.Owner.IsActive, popup.Owner.Parent!.Name, popup.Owner.LocalPosition));

        Assert.Same(popup, FactoryHelper.Produce(PrefabId.PopupText));
        // The object is the same but its entity is not, so a handle kept from before must not
        // reach the new one.
        Assert.False(handle.IsAlive(game.World));
        Assert.Equal(authored, popup.Entity.GetComponent<Lifetime>());
    }

    [Fact]
    public void A_sequence_that_moved_a_recycled_object_plays_on_without_it_unless_the_object_owned_it()
    {
        var popup = FactoryHelper.Produce(PrefabId.PopupText, Vector3.One);
        var bystander = SceneManager.Spawn(new SceneObject("Bystander"));
        List<string> heard = [];
        // This sequence has no owner and moves both objects at once, so losing one of them must
        // not stop its callback after 1 s.
        Sequence.Create()
            .Chain(Tween.Position(popup.Owner, Vector3.Zero, 1))
            .Group(Tween.Position(bystander, Vector3.One, 1))
            .ChainCallback(() => heard.Add("shared"));
        // Owned by the popup's object, so recycling must end it before its callback is due.
        Sequence.Create(popup.Owner).ChainDelay(1).ChainCallback(() => heard.Add("owned"));

        // Recycles halfway through, then runs past the end of both sequences at 1 s.
        game.Wait(0.5f);
        FactoryHelper.Recycle(popup);
        game.Wait(1);

        Assert.Equal(["shared"], heard);
        Assert.Equal((HybridEntityFactory.HiddenPosition, Vector3.One), (popup.Owner.LocalPosition, bystander.Position));
    }

    [Fact]
    public void A_pool_hands_out_its_last_object_first_and_then_grows_by_a_quarter()
    {
        using var pool = new GameObjectPool(
            new(1, new SceneObject("Pools"), "Test", (_, _, _) => new HybridEntity(), 3));

        var requests = Enumerable.Range(0, 8).Select(_ => (pool.RequestItem().IndexInPool, pool.Items.Length));

        // Each pair is the index handed out and the pool's length after it. The first three go
        // from the top down; then the length grows by a quarter, rounded up: 3, 4, 5, 7, 9. Added
        // places go out in rising order, 5 before 6.
        Assert.Equal([(2, 3), (1, 3), (0, 3), (3, 4), (4, 5), (5, 7), (6, 7), (7, 9)], requests);
    }

    [Fact]
    public void A_lifetime_ends_in_destruction_that_leaves_its_effect_behind()
    {
        var placed = Place(
            new TransformableProvider(),
            new LifetimeProvider(new() { EndLifetimeType = EndLifetimeType.Destroy, TotalTime = 0.5f }),
            new EffectOnDestroyProvider(
                new() { EffectPrefabId = PrefabId.VfxCubeSelected, EffectOffset = Vector3.UnitY }));
        // Upside down, the object's own up points down, so an effect offset of +1 must end at y =
        // -1. This shows that the offset turns with the object.
        placed.Owner.LocalEulerAngles = new Vector3(0, 0, 180);

        // Three frames make 0.375 s, short of the lifetime of 0.5 s; the fourth reaches it
        // exactly.
        game.Frames(3, 0.125f);
        Assert.True(placed.Exists());
        game.Frames(1, 0.125f);
        Assert.False(placed.Exists());

        var hybrids = game.World.GetFilter<Query<HybridEntityRef>>();
        var effect = EntityHelper.FindEntityByPrefabId(hybrids, PrefabId.VfxCubeSelected);
        Assert.Equal(-1, effect.GetComponent<HybridEntityRef>().HybridEntity.Owner.Position.Y, 0.001f);
    }

    [Fact]
    public void A_timer_finishes_once_and_counts_again_from_the_frame_after_its_reset()
    {
        var timer = Place(new TimerProvider(new() { TimeLeft = 0.25f, IsEnabled = true })).Entity;

        game.Frames(3, 0.125f);
        Assert.True(timer.Has<TimerFinished>());

        timer.AddComponent<ResetTimerRequest>() = new() { TimeLeft = 2, IsEnabled = true };
        game.Frames(2, 0.125f);
        // Two frames have run but only one is counted, 2 - 0.125 = 1.875, because the first goes
        // to the reset.
        Assert.Equal((1.875f, false), (timer.GetComponent<Timer>().TimeLeft, timer.Has<TimerFinished>()));
    }

    [Fact]
    public void Deactivation_wins_within_a_frame_and_a_timed_request_undoes_it()
    {
        var placed = Place();
        placed.Entity.AddComponent<DeactivateGameObjectRequest>();
        placed.Entity.AddComponent<ActivateGameObjectRequest>();
        // 0.2 s outlasts the first frame of 0.125 s but not the second, which ends at 0.25 s.
        placed.Entity.AddComponent<ActivateGameObjectAfterTimeRequest>().CurrentTime = 0.2f;

        game.Frames(1, 0.125f);
        Assert.Equal((false, false), (placed.Owner.IsActive, placed.Entity.Has<Active>()));
        game.Frames(1, 0.125f);
        Assert.Equal((true, true), (placed.Owner.IsActive, placed.Entity.Has<Active>()));
    }

    [Fact]
    public void A_reordered_filter_follows_its_keys_and_can_still_lose_entities()
    {
        var filter = game.World.GetFilter<Query<Timer>>();
        var entities = new[] { 5, 1, 3 }.Select(time => game.World.NewEntity(new Timer { TimeLeft = time })).ToArray();

        filter.Reorder(entity => (int)entity.GetComponent<Timer>().TimeLeft);
        entities[1].Dispose();

        // By key the order is 1, 3, 5. Without the entity of 1, those of 3 and 5 remain, which
        // were created third and first.
        Assert.Equal([entities[2], entities[0]], filter.Entities.ToArray());
    }

    /// <summary>
    /// Builds an object from the given providers without a prefab, and registers it with the
    /// factory so that tests can use its entity.
    /// </summary>
    private static HybridEntity Place(params BaseMonoProvider[] providers)
    {
        var placed = HybridEntity.AddTo(SceneManager.Spawn(new SceneObject("Placed")), prefabId: -1, providers);
        Shared<HybridEntityFactory>.Get().RegisterEntity(placed);
        return placed;
    }
}
