/*
 * Follows popup texts from request to disappearance. Show creates a request entity, runs one frame
 * and returns the label of the first live popup; the tests then advance time and read text,
 * position, scale and visible letters. Expected positions start from the offset in the shared UI
 * data, so changing that setting does not break them.
 */
namespace Game.Tests;

public sealed class PopupTextTests : KitTest
{
    private EcsFilter Popups => Run.World.GetFilter<Query<PopupText>>();

    private static Vector3 Offset => Shared<UiData>.Get().PopupText.GlobalOffset;

    [Fact]
    public void By_default_a_popup_faces_the_camera_rises_swells_and_is_gone_in_a_second()
    {
        var label = Show(new() { Value = "+5", TargetPosition = Vector3.One });
        var popup = label.Owner;
        AssertNear(Run.RuntimeData.MainCamera.Owner.Forward, popup.Forward, tolerance: 0.01f);

        // Together with the frame inside Show this makes 30, half of the popup's second: it has
        // risen 0.75 and grown to 1.5.
        Run.Frames(29);
        Assert.Equal("+5", label.Text);
        AssertNear(Offset + new Vector3(1, 1.75f, 1), popup.Position);
        AssertNear(new Vector3(1.5f), popup.LocalScale, tolerance: 0.02f);

        Run.Frames(32);
        Assert.Equal(0, Popups.Count);
    }

    [Fact]
    public void A_typed_popup_shows_a_letter_every_two_seconds_and_leaves_nothing_to_the_next_one()
    {
        var label = Show(
            new() { Value = "<size=2>Test", CustomTime = 5, AnimationTypeType = PopupTextAnimationType.OneLetter });
        // At one letter every two seconds, 4.2 seconds show two. One more second passes the custom
        // time of 5, which frees the label for the next popup.
        Run.Wait(4.2f);
        Assert.Equal(2, label.MaxVisibleCharacters);
        Run.Wait(1);

        // The same label comes back, so a limit left over from typing would cut off the new text.
        Assert.Same(label, Show(new() { Value = "Whole" }));
        Assert.True(label.MaxVisibleCharacters >= "Whole".Length);
    }

    [Fact]
    public void A_scattered_popup_follows_its_leader_from_where_it_appeared()
    {
        var (leader, leaderEntity) = Place();
        var request = Run.World.NewEntity(new CreatePopupTextRequest
        {
            Value = "Ow",
            RandomCircleRadius = 2,
            AnimationTypeType = PopupTextAnimationType.OneLetter,
        });
        // The follow request sits on the popup request's own entity, and the popup takes it over
        // from there.
        request.AddComponent<AddFollowRequest>().FollowingPackedEntity = Run.World.Pack(leaderEntity);
        Run.Frames();
        var popup = Popups.First().GetComponent<Transformable>().Transform;
        // The request names no target position and the leader stands at the origin, so what
        // remains after the offset is the random scatter.
        var scatter = popup.Position - Offset;

        leader.Position = Vector3.One;
        Run.Frames();

        Assert.Equal(0, scatter.Y, tolerance: 1e-4);
        Assert.InRange(scatter.Length(), 0.01f, 2);
        AssertNear(Offset + scatter + Vector3.One, popup.Position);
    }

    /// <summary>
    /// Relies on no older popup being alive, since it returns the first one the filter finds.
    /// </summary>
    private WorldText Show(CreatePopupTextRequest request)
    {
        Run.World.NewEntity(request);
        Run.Frames();
        return Popups.First().GetComponent<PopupText>().TextLabel;
    }
}
