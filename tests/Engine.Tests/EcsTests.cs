/*
 * Exercises the ECS: slot reuse, filters under change, pool growth, field injection and the
 * shutdown order of systems. xUnit constructs the class anew for each test, so each starts with an
 * empty world and its entity numbers and counts don't carry over. The Recorders that a Feature
 * hands to a runner write into one shared list, which shows their order across runners.
 */
namespace Engine.Tests;

public sealed class EcsTests
{
    private readonly EcsWorld world = new();

    [Fact]
    public void An_entity_goes_with_its_last_component_and_its_handle_stays_dead_when_the_slot_is_reused()
    {
        var entity = world.NewEntity(new Health(1));
        var handle = world.Pack(entity);

        // Health is the entity's sole component, so this frees the slot and the next NewEntity
        // gets the same number. Only the packed handle can then tell the old entity from the new
        // one.
        world.GetPool<Health>().Delete(entity);
        var reused = world.NewEntity(new Health(2));

        Assert.Equal(entity, reused);
        Assert.False(handle.IsAlive(world));
        Assert.True(world.Pack(reused).IsAlive(world));
    }

    [Fact]
    public void A_filter_stands_still_while_it_is_iterated_and_keeps_its_order()
    {
        var awake = world.GetFilter<Query<Health>.Without<Asleep>>();
        var entities = Enumerable.Range(0, 3).Select(i => world.NewEntity(new Health(i))).ToArray();
        var (visits, newcomer) = (0, 0);

        foreach (var entity in awake)
        {
            if (visits++ == 0)
            {
                // Both changes hit the filter in mid-loop: one entity stops matching and another
                // starts to. The loop still makes three visits, and afterwards the gap is closed
                // without moving the last entity into it.
                world.GetPool<Asleep>().Add(entity);
                newcomer = world.NewEntity(new Health(9));
            }
        }

        Assert.Equal(3, visits);
        Assert.Equal([entities[1], entities[2], newcomer], awake.Entities.ToArray());
    }

    [Fact]
    public void A_reference_to_a_component_survives_the_growth_of_its_pool()
    {
        var all = world.GetFilter<Query<Health>>();
        var first = world.NewEntity(new Health(1));
        ref var health = ref world.GetPool<Health>().Get(first);

        for (var i = 0; i < 2000; i++)
        {
            world.NewEntity(new Health(0));
        }

        // If growth moved components to a new array, this write would land in the old one and Get
        // would still give 1.
        health.Points = 7;
        Assert.Equal((7, 2001), (world.GetPool<Health>().Get(first).Points, all.Count));
    }

    [Fact]
    public void Injection_fills_the_first_field_of_exactly_the_type()
    {
        var target = new Derived();

        Injector.InjectWorld(target, world);
        // A string would also fit AnyObject, but that field stays null because its declared type
        // is object.
        Injector.Inject(target, typeof(string), "text");

        Assert.Equal((null, "text", null), (target.AnyObject, target.First, target.Second));
        Assert.Same(world.GetPool<Health>(), target.Inherited);
    }

    [Fact]
    public void Systems_end_in_reverse_and_only_if_they_were_started()
    {
        List<string> calls = [];
        var (started, unstarted) = (new EcsRunner(world), new EcsRunner(world));
        started.AddFeature(new Feature(calls));
        unstarted.AddFeature(new Feature(calls));

        started.Init();
        started.Destroy();
        // A repeated Destroy must add no further calls.
        started.Destroy();
        unstarted.Destroy();

        Assert.Equal("init a, init b, destroy b, destroy a, post b, post a", string.Join(", ", calls));
    }

    private record struct Health(int Points);

    private struct Asleep;

    private class Base
    {
        public readonly EcsPool<Health> Inherited = null!;
    }

    private sealed class Derived : Base
    {
        public readonly object AnyObject = null!;
        public readonly string First = null!;
        public readonly string Second = null!;
    }

    private sealed class Feature(List<string> calls) : IFeature
    {
        public void SetupUpdateSystems(List<ISystem> systems) =>
            systems.AddRange(new Recorder("a", calls), new Recorder("b", calls));
    }

    private sealed class Recorder(string name, List<string> calls) : IInitSystem, IDestroySystem, IPostDestroySystem
    {
        public void Init() => calls.Add($"init {name}");

        public void Destroy() => calls.Add($"destroy {name}");

        public void PostDestroy() => calls.Add($"post {name}");
    }
}
