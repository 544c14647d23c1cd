/*
 * Runs small worlds of one to three objects through the movement systems and checks where they end
 * up. A test places scene objects with component providers, sets components on the entities,
 * advances whole frames and then compares positions, speeds and leftover components. Sixty frames
 * make one second, so expected distances are speed times frames / 60. Two tests at the end run no
 * frames: they call the nearest and farthest search and the bounds helper directly on placed
 * objects.
 */
namespace Game.Tests;

public sealed class MovementTests : KitTest
{
    [Fact]
    public void A_linear_mover_goes_along_its_own_axis_at_its_modified_speed()
    {
        var (thing, entity) = Place(Speed(2), new SpeedModifierTargetProvider(), Heading(Vector3.UnitZ));
        // A quarter turn about Y points the object's own Z axis along world X, which is why a
        // heading of UnitZ ends up as travel in X.
        thing.EulerAngles = new Vector3(0, 90, 0);
        // Both modifiers multiply the base speed: 2 * 0.5 * 3 = 3 units in the first second. Once
        // the component is removed, the plain speed of 2 adds the rest, 3 + 2 = 5.
        var modifiers = entity.GetComponent<SpeedModifierTarget>().SpeedModifiers;
        (modifiers[SpeedModifierType.None], modifiers[SpeedModifierType.BaseMovement]) = (0.5f, 3);

        Run.Frames(60);
        AssertNear(new Vector3(3, 0, 0), thing.Position);

        entity.RemoveComponent<SpeedModifierTarget>();
        Run.Frames(60);
        AssertNear(new Vector3(5, 0, 0), thing.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rigid_body_goes_along_the_worlds_axis_in_the_fixed_steps(bool isKinematic)
    {
        var body = new Rigidbody { IsKinematic = isKinematic };
        var (thing, entity) = Place(body, new RigidbodyOwnerProvider(), Speed(2), Heading(Vector3.UnitZ));
        // The same quarter turn as for the linear mover, but here it must not bend the path: the
        // body still ends on world Z.
        thing.EulerAngles = new Vector3(0, 90, 0);

        Run.Frames(60);

        AssertNear(new Vector3(0, 0, 2), thing.Position, tolerance: 0.05f);
        Assert.Equal(2, entity.GetComponent<Movable>().ActualSpeed, tolerance: 1e-3);
    }

    [Fact]
    public void A_mover_snaps_to_its_point_and_loses_its_entity_a_frame_later()
    {
        // The point is 5 units away (3-4-5 triangle), so at speed 5 the trip takes one second and
        // 30 frames cover half of it.
        var point = new Vector3(3, 4, 0);
        var (thing, entity) = Place(
            new Rigidbody(),
            new RigidbodyOwnerProvider(),
            Speed(5),
            new MovementToPointProvider(new MovementToPoint { Point = point, Accuracy = 0.1f }));
        // Packed while the entity lives, so that the handle can still be asked about it after the
        // entity is gone.
        var handle = Run.World.Pack(entity);

        Run.Frames(30);
        AssertNear(point / 2, thing.Position);

        Run.WaitUntil(() => entity.Has<PointReachedEvent>());
        // Compared exactly, although an accuracy of 0.1 would let the mover count as arrived a
        // little short: the last step has to set the position to the point itself.
        Assert.Equal(point, thing.Position);
        Run.Frames();
        Assert.False(handle.IsAlive(Run.World));
    }

    [Fact]
    public void An_agent_stands_without_a_destination_walks_on_when_it_is_back_and_stops_at_the_edge()
    {
        // The area is centred on the origin and 8 wide, so its edge lies at x = 4 and the
        // destination at x = 9 is outside it.
        Root.AddChild(new SceneObject("Floor", new WalkableArea(new Vector2(8))));
        var agent = new NavMeshAgent { IsEnabled = false };
        var (thing, entity) = Place(agent, new NavMeshAgentMovementProvider(), Speed(2));
        void WalkForASecond(Vector3? destination)
        {
            entity.GetComponent<NavMeshAgentMovement>().Destination = destination;
            Run.Frames(60);
        }

        WalkForASecond(new Vector3(9, 0, 0));
        Assert.Equal(2, entity.GetComponent<Movable>().ActualSpeed, tolerance: 1e-3);
        AssertNear(Vector3.UnitX, thing.Forward);

        // Without a destination the agent has to stay at x = 2, where the first second of walking
        // at speed 2 left it.
        WalkForASecond(null);
        AssertNear(new Vector3(2, 0, 0), thing.Position, tolerance: 0.05f);

        WalkForASecond(new Vector3(9, 0, 0));
        // Two more seconds at speed 2 would lead from x = 2 to x = 6, so stopping at 4 shows that
        // the edge holds the agent.
        Run.Frames(60);
        AssertNear(new Vector3(4, 0, 0), thing.Position);
    }

    [Fact]
    public void A_follower_keeps_its_offset_from_a_spinning_leader_and_stays_behind_when_the_leader_goes()
    {
        // The axis has length 2 on purpose: one second still turns the leader by 90 degrees, from
        // Z to X, so only the axis direction counts.
        var spin = new RotationProvider(new Rotation { Axis = new Vector3(0, 2, 0), Speed = 90 });
        var (leader, leaderEntity) = Place(spin);
        var (follower, entity) = Place();
        entity.AddComponent<Follow>() =
            new() { FollowingPackedEntity = Run.World.Pack(leaderEntity), Offset = Vector3.UnitY };

        leader.Position = new Vector3(5, 0, 0);
        Run.Frames(60);
        // Only the entity goes; the leader's scene object stays and is moved afterwards. The
        // follower must ignore that move, keep (5, 1, 0) and lose its Follow component.
        leaderEntity.Dispose();
        leader.Position = Vector3.Zero;
        Run.Frames();

        AssertNear(Vector3.UnitX, leader.Forward);
        Assert.Equal(new Vector3(5, 1, 0), follower.Position);
        Assert.False(entity.Has<Follow>());
    }

    /// <summary>
    /// The numbers are seconds until finished, highest Y on the way and final scale. The landing
    /// point is at Y = 1, so a peak of 2 means the item rises one unit above it, while a peak of 0
    /// means it never leaves its place.
    /// </summary>
    [Theory]
    [InlineData(MovementType.None, 0, 0, 1, false)]
    [InlineData(MovementType.Simple, 0.5f, 2, 1, true)]
    [InlineData(MovementType.HoverThenMove, 1, 4.4f, 1, true)]
    [InlineData(MovementType.Parabola, 0.5f, 3.5f, 1, true)]
    [InlineData(MovementType.LowParabolaWithRotation, 0.5f, 2.5f, 1, true)]
    [InlineData(MovementType.SimpleWithScaleUp, 0.8f, 2, 1, true)]
    [InlineData(MovementType.SimpleWithScaleDown, 0.5f, 2, 0, true)]
    [InlineData(MovementType.SimpleWithScaleDownAndDelay, 0.5f, 2, 0.35f, true)]
    [InlineData(MovementType.ScaleUp, 0.25f, 1, 1, true)]
    [InlineData(MovementType.ScaleDown, 0.25f, 0, 0, false)]
    public void An_item_travels_once_and_finishes_once(
        MovementType type, float seconds, float peak, float scale, bool isHandedOver)
    {
        var (item, entity) = Place();
        var (basket, basketEntity) = Place();
        basket.Position = new Vector3(6, 0, 0);
        var target = Run.World.PackWithWorld(basketEntity);
        entity.AddComponent<InMovement>() = new()
        {
            TargetEntity = target,
            TargetTransform = basket,
            TargetPosition = Vector3.UnitY,
            MovementType = type,
        };

        // Ninety samples span 1.5 seconds, longer than the slowest row's one second, so a second
        // trip or a second finish would show up in them.
        var frames = Record(90, () => (item.Position.Y, IsOver: entity.Has<MovementFinishedEvent>()));

        // Counting works because the finished event stays on the entity: were it removed, later
        // frames would count as travelling again. The tolerance of 0.04 seconds is a little over
        // two frames.
        Assert.Equal(seconds, frames.Count(frame => !frame.IsOver) / 60f, tolerance: 0.04);
        Assert.Equal(peak, frames.Max(frame => frame.Y), tolerance: 0.1);
        Assert.Equal(target, entity.GetComponent<MovementFinishedEvent>().TargetEntity);
        Assert.False(entity.Has<InMovement>());
        Assert.Equal(isHandedOver, item.Parent == basket);
        AssertNear(isHandedOver ? new Vector3(6, 1, 0) : Vector3.Zero, item.Position);
        AssertNear(new Vector3(scale), item.LocalScale);
        AssertNear(Vector3.UnitZ, item.Forward);
    }

    [Fact]
    public void An_item_movement_of_no_known_type_ends_the_game_with_an_error()
    {
        Run.ExpectError("Item movement type not set");
        Place().Entity.AddComponent<InMovement>().MovementType = (MovementType)7;

        Run.Frames();

        Assert.Equal(1, Run.Host.App.ExitCode);
    }

    /// <summary>
    /// The limit is compared with the squared distance, and strictly. A limit of 9 drops the object
    /// at 3 (3 * 3 = 9) and leaves 2 as the farthest; a limit of 1 drops even the object at 1, so
    /// nothing is found.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 3)]
    [InlineData(9f, 1, 2)]
    [InlineData(1f, null, null)]
    public void The_nearest_and_the_farthest_lie_strictly_within_the_limit(float? limit, int? nearest, int? farthest)
    {
        // Maps an entity to its distance, with None mapped to null, so that a search without a
        // result can be compared with the null in the test data.
        Dictionary<int, int?> distances = new() { [EcsEntity.None] = null };
        // Placed out of order so that, without a limit, neither answer is the first object in the
        // filter.
        foreach (var distance in new[] { 2, 3, 1 })
        {
            var (thing, entity) = Place(Speed(0));
            (thing.Position, distances[entity]) = (new Vector3(distance, 0, 0), distance);
        }

        var (logic, all) = (Shared<TransformableLogic>.Get(), Run.World.GetFilter<Query<Movable>>());

        Assert.Equal(nearest, distances[logic.GetNearest(all, Vector3.Zero, limit)]);
        Assert.Equal(farthest, distances[logic.GetFarthest(all, Vector3.Zero, limit)]);
    }

    [Fact]
    public void Bounds_come_from_the_collider_before_the_renderers_and_are_measured_against_the_view()
    {
        var (thing, _) = Place();
        thing.AddChild(new UiRect("Picture", new Image()) { SizeDelta = new(2), AnchoredPosition = new(3, 0) });
        // The picture alone covers x from 2 to 4. The expected box starts at 0 because the
        // object's own position is taken in as well.
        var drawn = BoundsHelper.CalculateObjectBounds(thing);
        // The collider reaches from -4 to 4 in x and now decides the bounds alone. The drawn box
        // touches its face at x = 4, so containment includes the border.
        thing.Add(new BoxCollider(new Vector3(8, 2, 2)));
        var solid = BoundsHelper.CalculateObjectBounds(thing);
        var camera = Run.RuntimeData.MainCamera;
        (camera.Owner.Position, camera.Owner.Rotation) = (new Vector3(-1, 0, -5), Quaternion.Identity);
        camera.OrthographicSize = 16;

        Assert.Equal(Bounds.Between(new(0, -1, 0), new(4, 1, 0)), drawn);
        Assert.True(BoundsHelper.BoundsFullyContained(drawn, solid));
        Assert.False(BoundsHelper.BoundsFullyContained(solid, drawn));
        // Seen from the camera, the collider's far corner is 5 across, 1 up and 6 deep. The view's
        // half extents are 16 high and 9 wide, and subtracting them gives negative numbers for
        // what lies inside the view.
        AssertNear(new Vector3(5 - 9, 1 - 16, 6), BoundsHelper.CalculateDistance(thing));
    }

    private static LinearMovementProvider Heading(Vector3 direction) =>
        new(new LinearMovement { Direction = direction });
}
