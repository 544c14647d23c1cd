/*
 * Checks that physics contacts of hybrid objects become enter, stay and exit events that live for
 * a single frame. A moving ball passes an obstacle that has an entity and then scenery that has
 * none. EventReader collects the events in the middle of each frame, while the test counts what is
 * left when the frame is over. The second test covers a view that has no entity on its own object.
 */
namespace Game.Tests;

public sealed class ContactEventTests : KitTest
{
    [Theory]
    [InlineData(true, new[] { "TriggerEnterEvent", "TriggerStayEvent", "TriggerExitEvent" })]
    [InlineData(false, new[] { "CollisionEnterEvent", "CollisionStayEvent", "CollisionExitEvent" })]
    public void Passing_through_a_hybrid_object_raises_events_that_last_one_frame(bool isTrigger, string[] expected)
    {
        var (mover, moverEntity) = Place(
            new Rigidbody { IsKinematic = true },
            new RigidbodyOwnerProvider(),
            Speed(8),
            new LinearMovementProvider(new LinearMovement { Direction = Vector3.UnitX }));
        // The mover leaves the origin before it gets its collider, and it shares its height with
        // the obstacle and the scenery so that its path along X leads through both.
        mover.Position = new Vector3(-2, -50, 0);
        var ball = new SphereCollider(0.5f) { IsTrigger = isTrigger };
        // The views sit on a child without an entity of its own, so they are created as nested
        // ones. Both families are attached in either case, which shows that IsTrigger alone
        // decides which of them reports.
        mover.AddChild(new SceneObject("Collider", [ball, .. NestedViews()]));
        var (obstacle, obstacleEntity) = Place(new BoxCollider(Vector3.One));
        obstacle.Position = new Vector3(0, -50, 0);
        // This box has no hybrid entity. An event for it would break the check below that each
        // report names the obstacle.
        Root.AddChild(new SceneObject("Scenery", new BoxCollider(Vector3.One))).Position = new Vector3(3, -50, 0);
        var seen = Root.Add(new EventReader(Run.World)).Seen;

        var leftOver = Record(60, () => EventReader.Read(Run.World).Count);

        // Distinct keeps the order of first appearance, so this also proves that enter comes
        // before stay and stay before exit.
        Assert.Equal(expected, seen.Select(report => report.Name).Distinct());
        // Each of the three names occurs at least once. If all reports but two are stays, there is
        // exactly one enter and one exit.
        Assert.Equal(seen.Count - 2, seen.Count(report => report.Name == expected[1]));
        Assert.All(seen, report => Assert.Equal((moverEntity, obstacleEntity), (report.Source.Id, report.Incoming.Id)));
        Assert.Equal(0, leftOver.Max());
    }

    [Fact]
    public void A_view_that_is_not_nested_needs_a_hybrid_entity_on_its_own_object()
    {
        // The parent made by Place does have an entity, but a view created without the nested flag
        // does not look there and fails as soon as it is added.
        var failure = Assert.Throws<EngineException>(
            () => Place().Thing.AddChild(new SceneObject("Collider", new CollisionEnterView())));

        Assert.Equal("Collision event view must contains HybridEntity", failure.Message);
    }

    private static Component[] NestedViews() =>
    [
        new TriggerEnterView(true), new TriggerStayView(true), new TriggerExitView(true),
        new CollisionEnterView(true), new CollisionStayView(true), new CollisionExitView(true),
    ];

    private readonly record struct Report(string Name, PackedEntity Source, PackedEntity Incoming);

    /// <summary>Looks at the events after the physics has made them and before the frame's systems run.</summary>
    private sealed class EventReader(EcsWorld world) : Component
    {
        public List<Report> Seen { get; } = [];

        /// <summary>
        /// Reports from the same frame come in the order of this list, whatever order the physics
        /// raised them in.
        /// </summary>
        public static List<Report> Read(EcsWorld world) =>
        [
            .. Read<TriggerEnterEvent>(world, e => (e.SourceEntity, e.IncomingEntity)),
            .. Read<TriggerStayEvent>(world, e => (e.SourceEntity, e.IncomingEntity)),
            .. Read<TriggerExitEvent>(world, e => (e.SourceEntity, e.IncomingEntity)),
            .. Read<CollisionEnterEvent>(world, e => (e.SourceEntity, e.IncomingEntity)),
            .. Read<CollisionStayEvent>(world, e => (e.SourceEntity, e.IncomingEntity)),
            .. Read<CollisionExitEvent>(world, e => (e.SourceEntity, e.IncomingEntity)),
        ];

        // Enabled afresh, the controller takes its turn in each frame after this reader.
        protected override void OnEnable()
        {
            var controller = SceneManager.Get<EcsGameplayController>();
            controller.IsEnabled = false;
            controller.IsEnabled = true;
        }

        protected override void OnUpdate() => Seen.AddRange(Read(world));

        /// <summary>
        /// The query is lazy, but the list built by the caller runs it at once, while the events
        /// still exist. The report keeps the event's type name and its two ends.
        /// </summary>
        private static IEnumerable<Report> Read<T>(EcsWorld world, Func<T, (PackedEntity, PackedEntity)> ends)
            where T : struct =>
            world.GetFilter<Query<T>>().Entities.ToArray()
                .Select(entity => ends(entity.GetComponent<T>()))
                .Select(pair => new Report(typeof(T).Name, pair.Item1, pair.Item2));
    }
}
