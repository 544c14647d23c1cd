/*
 * Feeds touches to a canvas with one button and counts the clicks that come out. The constructor
 * builds the event system, camera, canvas and button that the tests share, and Dispose takes the
 * stage down. Input.Report only hands a touch over; the outcome is read after frames have run.
 * Tests therefore control what arrives together by choosing where to call Frames.
 */
namespace Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Corner = new(20, 620);

    private readonly Stage stage = new();
    private readonly UiRect canvas;
    private readonly Button button = new();
    private int clicks;

    public PointerTests()
    {
        Display.Size = new Vector2(360, 640);
        var camera = stage.Add(new UiEventSystem()).Add(new Camera());
        canvas = stage.Root.AddChild(new UiRect(
            "Canvas",
            new CanvasScaler(new Vector2(1080, 1920)),
            new Canvas { WorldCamera = camera },
            new GraphicRaycaster()));
        // The canvas is laid out for 1080 by 1920 and shown at 360 by 640, a third of the size.
        // The 120-unit button thus covers 40 pixels in the top left, x from 0 to 40 and y from 600
        // to 640, with Corner at its centre.
        canvas.AddChild(new UiRect("Button", button, new Image { IsRaycastTarget = true })
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.UnitY,
            Pivot = new Vector2(0, 1),
            SizeDelta = new Vector2(120),
        });
        button.Clicked += () => clicks++;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Clicks_that_arrive_in_one_frame_are_all_delivered()
    {
        Click(Corner, Corner);
        Click(Corner, Corner);
        // Four touches were reported with no frame between them, and four frames follow, enough
        // even if they are handled one per frame.
        stage.Frames(4);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_canvas_that_is_given_its_camera_late_goes_where_the_camera_goes()
    {
        var camera = stage.Add().Add(new Camera());
        var late = stage.Root.AddChild(new UiRect("Late", new Canvas()));
        stage.Frames();

        // A frame has already run without a camera, so reading WorldCamera only at creation would
        // not be enough.
        late.Get<Canvas>().WorldCamera = camera;
        camera.Owner.LocalPosition = new Vector3(3, 4, 5);
        stage.Frames();

        Assert.Equal(camera.Owner.Position, late.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_finger_on_a_held_button_does_not_click_it_again(bool doTheyLeaveTogether)
    {
        Input.Report(new Touch(1, Corner, TouchPhase.Began));
        stage.Frames(1);
        Input.Report(new Touch(2, Corner, TouchPhase.Began));
        // With true, a frame sees both fingers down before they lift. With false, the second touch
        // and both releases are reported with no frame in between.
        stage.Frames(doTheyLeaveTogether ? 1 : 0);
        Input.Report(new Touch(1, Corner, TouchPhase.Ended));
        Input.Report(new Touch(2, Corner, TouchPhase.Ended));
        stage.Frames(3);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("released elsewhere")]
    [InlineData("covered")]
    [InlineData("input off")]
    [InlineData("group off")]
    [InlineData("canvas off")]
    [InlineData("shrunk away")]
    public void A_button_is_not_clicked_when(string reason)
    {
        // The cover is added in all cases and lies over the button as the later sibling, but it
        // catches touches only in the case "covered".
        canvas.AddChild(UiRect.Stretched("Cover", new Image { IsRaycastTarget = reason == "covered" }));
        UiEventSystem.Current!.IsEnabled = reason != "input off";
        canvas.Add(new CanvasGroup { IsInteractable = reason != "group off" });
        canvas.Get<Canvas>().IsEnabled = reason != "canvas off";
        button.Owner.LocalScale = new Vector3(reason == "shrunk away" ? 0 : 1);

        // At x = 45 the release is 5 pixels outside the button's edge. The press must still end,
        // hence the check of IsPressed.
        Click(Corner, reason == "released elsewhere" ? new Vector2(45, 620) : Corner);
        stage.Frames(2);

        Assert.Equal((0, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void A_canvas_of_its_own_lifts_a_button_over_a_cover()
    {
        canvas.AddChild(UiRect.Stretched("Cover", new Image { IsRaycastTarget = true }));
        // By order in the tree the cover would win; the higher sorting order of the button's own
        // canvas puts it in front.
        button.Owner.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        button.Owner.Add(new GraphicRaycaster());

        Click(Corner, Corner);
        stage.Frames(2);

        Assert.Equal(1, clicks);
    }

    private static void Click(Vector2 down, Vector2 up)
    {
        Input.Report(new Touch(0, down, TouchPhase.Began));
        Input.Report(new Touch(0, up, TouchPhase.Ended));
    }
}
