/*
 * Tests single UI widgets on a canvas of their own inside a booted game. Picture supplies the
 * images they are built from, and time is moved on through game.Frames or game.Wait. Bars are
 * checked by fill and by the events they raise, buttons by real pointer presses, and the idle
 * animations by the state they reach after a set time.
 */
using Content;

namespace Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly GameRun game = GameRun.Boot();
    private readonly UiRect canvas;

    public WidgetTests() =>
        canvas = SceneManager.Spawn(Canvases.Root("Widgets", game.RuntimeData.UiCamera, order: 9000));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "", 1)]
    [InlineData(55, "prefix bar edge", 0.5f)]
    [InlineData(100, "prefix bar edge", 1)]
    [InlineData(101, "prefix bar postfix", 1)]
    public void A_sizable_bar_shows_the_parts_that_its_percent_reaches(float percent, string parts, float fill)
    {
        // The names in the expected text follow the order of this array, not the order of the
        // constructor's arguments.
        Image[] images = [Picture("prefix"), Picture("bar"), Picture("postfix"), Picture("edge")];
        var bar = new SizableUIProgressBar(
            images[1], images[0], images[2], images[3], startVisiblePercent: 10, endVisiblePercent: 100);

        bar.SetPercent(percent);

        var shown = images.Where(image => image.Owner.IsActive).Select(image => image.Owner.Name);
        Assert.Equal(parts, string.Join(' ', shown));
        // The fill runs between the start and end percents: 55 gives (55 - 10) / (100 - 10) = 0.5,
        // which puts the edge at 200 + 200 * 0.5 = 300.
        Assert.Equal(fill, images[1].FillAmount);
        Assert.True(!images[3].Owner.IsActive || images[3].Rect.AnchoredPosition.X == 200 + (200 * fill));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sizable_bar_fills_at_its_speed_whichever_way_it_is_drawn(bool isInverted)
    {
        var bar = canvas.Add(new SizableUIProgressBar(Picture("bar"), isInverted: isInverted));
        bar.Init(20, default, withEdge: false);

        // Starting from 20 percent, a quarter of a second takes the fill from 0.2 to 0.45. The
        // next three quarters would carry it past the goal, so it has to stop at 0.7.
        bar.UpdatePercent(70, immediately: false);
        game.Frames(1, 0.25f);
        Assert.Equal(0.45f, bar.ProgressBarFill, 0.01f);
        game.Frames(3, 0.25f);
        Assert.Equal(0.7f, bar.ProgressBarFill, 0.01f);
    }

    [Fact]
    public void Timed_bars_report_their_steps_and_ends_once()
    {
        List<string> events = [];
        var stepped = canvas.Add(new IncUiProgressBar(Picture("stepped")));
        var plain = canvas.Add(
            new UIProgressBar(Picture("plain"), 3, 0.1f, 0.9f, onFillEndEvent: _ => events.Add("authored")));
        // Done before the handlers are attached, so this first fill leaves nothing in the list.
        stepped.UpdateFill(1.5f, immediately: true);
        stepped.OnStepFill += _ => events.Add("step");
        stepped.OnFillEnd += _ => events.Add("stepped");
        plain.OnFillEnd += _ => events.Add("plain");
        plain.OnFillMaxEnd += _ => events.Add("max");

        // Going from 1.5 to 2.95 crosses one whole number, 2, hence a single step. The plain bar
        // is sent to 5, beyond its 3, and so reports its maximum as well as its end.
        stepped.UpdateFill(2.95f, immediately: false);
        plain.UpdateFill(5, immediately: false);
        game.Frames(40, 0.1f);

        Assert.Equal("step stepped plain authored max", string.Join(' ', events));
        Assert.Equal(0.9f, stepped.ProgressImage.FillAmount, 0.001f);
    }

    [Fact]
    public void A_held_upgrade_button_repeats_faster_and_faster_and_a_hold_button_measures_the_hold()
    {
        var area = Picture("button").Owner;
        // Both buttons sit on the same object, so one press drives the two of them.
        var (upgrade, hold) = (area.Add(new UpgradeButton()), area.Add(new HoldButton(holdTime: 2)));
        var (presses, releases) = (0, 0);
        upgrade.OnPress += () => presses++;
        upgrade.OnRelease += () => releases++;

        game.Press(GameRun.ScreenPointOf(upgrade));
        game.Wait(1);
        // One second of the two-second hold is half; the release below must set it back to zero.
        Assert.Equal(0.5f, hold.HoldFactor, 0.02f);
        game.Release(GameRun.ScreenPointOf(upgrade));

        Assert.Equal((3, 1, 0f), (presses, releases, hold.HoldFactor));
    }

    [Fact]
    public void An_animated_button_comes_back_to_its_size_however_fast_it_is_clicked()
    {
        var button = Picture("button").Owner.Add(new ClickButton());
        button.Owner.Add(new AnimatedButton(button));

        game.Click(button);
        // The second click arrives while the button is still shrunk. If that size were taken for
        // its normal one, it would not return to full scale.
        game.Click(button);
        Assert.True(button.Owner.LocalScale.X < 1 && !button.IsClick);

        game.Wait(0.3f);
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
    }

    [Fact]
    public void The_multiplier_arrow_sets_off_turns_at_the_ends_and_stops_on_the_section_under_it()
    {
        var arrow = Picture("arrow").Rect;
        var bar = canvas.Add(new MultiplyBar(arrow, 100, 400, [new(2, 0.5f, arrow), new(5, 0.5f, arrow)]));
        bar.Init();
        List<float> picks = [];

        for (var frame = 0; frame < 150; frame++)
        {
            // The arrow is stopped at the end of every pass to read the section under it, so it
            // has to be launched again to move on.
            bar.LaunchArrow();
            game.Frames();
            bar.CustomUpdate();
            picks.Add(bar.StopArrow(isWithAnimation: true));
            Assert.InRange(arrow.AnchoredPosition.X, 0, 100);
        }

        // Runs of equal picks are reduced to one. The order 2, 5, 2 shows the arrow crossing to
        // the second section, turning at the end and coming back.
        Assert.Equal([2, 5, 2], picks.Where((pick, i) => i == 0 || pick != picks[i - 1]).Take(3));
    }

    [Fact]
    public void Idle_widgets_blink_swing_and_draw()
    {
        var (blinking, swinging) = (Picture("blinking"), Picture("swinging").Rect);
        var blink = new AnimationClip("Blink", 1).Animate(Channel.Alpha(blinking), Curve.From(0));
        var animator = canvas.Add(new Animator(blink));
        canvas.Add(new UiBlink(animator, blinkCooldown: 2, blinkStartOffset: 1));
        canvas.Add(new UIToWorldConverter(swinging, game.RuntimeData.MainCamera, game.RuntimeData.UiCamera));
        swinging.Add(new WarningPointer { AnimationTransform = swinging }).CustomUpdate(isVisible: true);

        // Six frames of 0.25 make 1.5 seconds, which is past the blink's start offset of 1.
        game.Frames(6, 0.25f);

        Assert.Equal(0, blinking.Alpha);
        Assert.Equal(15, swinging.LocalEulerAngles.Z, 0.01f);
        Assert.Single(SceneManager.FindAll<DebugLine>());
    }

    /// <summary>
    /// The size of 200 is what the edge position in the sizable bar test is worked out from, and
    /// being a raycast target lets pointer presses reach the picture.
    /// </summary>
    private Image Picture(string name) =>
        canvas.Box(name, new Place(0, 0, 200)).Add(new Image { IsRaycastTarget = true });
}
