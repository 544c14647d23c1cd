/*
 * Checks contacts between colliders and the ray queries against them. Each test places shapes on
 * the stage, runs frames so that physics steps, and reads the result from a Listener, which
 * records the phase of each contact reported to its object, or from the body itself. Unit shapes
 * are one across, so their surfaces lie 0.5 from the centre. The ray tests query directly, with no
 * frame in between.
 */
namespace Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false, false, 0.9f, true)]
    [InlineData(false, false, 1.1f, false)]
    [InlineData(true, false, 0.8f, true)]
    [InlineData(true, false, 0.9f, false)]
    [InlineData(true, true, 0.7f, true)]
    [InlineData(true, true, 0.8f, false)]
    public void Shapes_touch_across_a_corner_by_their_true_outlines(
        bool isFirstRound, bool isSecondRound, float offset, bool isTouching)
    {
        var heard = new Listener();
        // One side needs a Rigidbody, since two colliders without one are never reported as
        // touching.
        stage.Add(Unit(isFirstRound), new Rigidbody { IsKinematic = true }, heard);
        // The shift is diagonal, so round shapes part sooner than boxes. At 0.8 a sphere's centre
        // is 0.3 from the box corner on both axes, 0.42 away and within its radius; at 0.9 it is
        // 0.57 away. Two spheres touch at 0.7, being 0.99 apart, but not at 0.8.
        stage.Add(Unit(isSecondRound)).Position = new Vector3(offset, -offset, 0);

        stage.Frames();

        Assert.Equal(isTouching, heard.Count > 0);
    }

    [Fact]
    public void A_body_stops_at_a_wall_slides_along_it_and_is_let_go_when_the_wall_is_gone()
    {
        var heard = new Listener();
        var body = new Rigidbody { Velocity = new Vector3(4, 0, 1) };
        stage.Add(new SphereCollider(0.5f), body, heard);
        var wall = stage.Add(new BoxCollider(new Vector3(1, 10, 10), center: new Vector3(2, 0, 0)));

        stage.Frames(8);
        wall.Destroy();
        stage.Frames(2);

        // The wall's face is at 1.5, so a sphere of radius 0.5 stops at 1. Unhindered it would
        // have reached 4 after the first eight frames.
        Assert.Equal(1, body.Position.X, tolerance: 1e-3);
        Assert.Equal(Vector3.UnitZ, body.Velocity);
        Assert.Equal([ContactPhase.Begin, ContactPhase.Stay, ContactPhase.End], heard.Phases.Distinct());
        // All but two being Stay means exactly one Begin and one End.
        Assert.Equal(heard.Count - 2, heard.Phases.Count(phase => phase == ContactPhase.Stay));
    }

    [Fact]
    public void Colliders_with_no_body_or_with_the_same_one_never_touch()
    {
        var heard = new Listener();
        stage.Add(Unit(isRound: false), heard);
        stage.Add(Unit(isRound: true));
        var body = stage.Add(new Rigidbody(), Unit(isRound: false));
        body.AddChild(new SceneObject("Part", Unit(isRound: true)));
        body.Position = new Vector3(9, 0, 0);

        stage.Frames();

        Assert.Equal(0, heard.Count);
        // The Listener hears only the first pair. For the second, an unmoved body shows that its
        // own child did not push it out.
        Assert.Equal(new Vector3(9, 0, 0), body.Position);
    }

    [Theory]
    [InlineData(0, -5, 3f)]
    [InlineData(0, 0, 0f)]
    [InlineData(0, 5, null)]
    [InlineData(2.1f, -5, null)]
    public void A_ray_meets_a_scaled_sphere_only_ahead_of_it(float x, float z, float? distance)
    {
        var sphere = new SphereCollider(1);
        // The largest axis scales the whole sphere, so its radius becomes 2 in every direction: a
        // ray from z = -5 meets it after 3, and one at x = 2.1 misses.
        stage.Add(sphere).LocalScale = new Vector3(1, 2, 1);

        Assert.Equal(distance, sphere.DistanceAlong(new Ray(new Vector3(x, 0, z), Vector3.UnitZ)));
    }

    [Fact]
    public void A_ray_with_room_for_fewer_hits_than_it_meets_keeps_the_nearest_and_skips_other_layers()
    {
        float[] depths = [7, 3, 9, 1, 5];
        foreach (var depth in depths)
        {
            stage.Add(Unit(isRound: false)).Position = new Vector3(0, 0, depth);
        }

        // This box stands around the ray's origin, so only the mask keeps it out of the hits.
        stage.Add(Unit(isRound: false)).Layer = Layers.Ui;
        var hits = new RaycastHit[3];

        var count = Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), hits, 100, Layers.Mask(Layers.Default));

        Assert.Equal([0.5f, 2.5f, 4.5f], hits[..count].Select(hit => hit.Distance));
    }

    private static Collider Unit(bool isRound) => isRound ? new SphereCollider(0.5f) : new BoxCollider(Vector3.One);

    private sealed class Listener : Component, IContactListener
    {
        public List<ContactPhase> Phases { get; } = [];

        public int Count => Phases.Count;

        public void OnContact(Contact contact) => Phases.Add(contact.Phase);
    }
}
