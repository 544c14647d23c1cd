/*
 * Drives HudService on an empty stage with a single badge element and checks what changes at the
 * call and what changes only when the animation ends. The constructor spawns the HUD, then calls
 * Init and InitHudElements, and the badge starts hidden. Each test sets the badge's AppearType
 * before its first show, then moves time on with the stage's waits, measured against ShowTime and
 * HideTime.
 */
namespace Game.Tests.Ui;

public sealed class HudServiceTests : IDisposable
{
    private const HudElementType Key = HudElementType.UndoButton;
    private const float ShowTime = 0.4f;
    private const float HideTime = 0.2f;

    private static readonly Vector2 OnScreen = new(0, 100);

    private readonly EmptyStage stage = new();
    private readonly Badge badge = new()
    {
        HiddenSlot = new UiRect("Hidden"),
        VisibleSlot = new UiRect("Visible") { AnchoredPosition = OnScreen },
    };

    private readonly HudService hud;

    public HudServiceTests()
    {
        var canvas = new Canvas();
        hud = new HudService(ShowTime, HideTime, canvas, [badge]);
        SceneManager.Spawn(new UiRect("Hud", canvas, hud))
            .AddChild(new UiRect("Badge", new CanvasGroup { Alpha = 0 }, badge));
        hud.Init();
        hud.InitHudElements();
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(HudElementAppearType.SimpleSwitch, false)]
    [InlineData(HudElementAppearType.Position, true)]
    [InlineData(HudElementAppearType.Fade, true)]
    public void An_element_is_told_once_and_at_once_while_its_animation_takes_its_time(
        HudElementAppearType appearType, bool isAnimated)
    {
        badge.AppearType = appearType;

        hud.ShowHudElement(Key);
        // The repeated show must change nothing: Updates stays at 1, because the element already
        // counts as shown while its animation still runs.
        hud.ShowHudElement(Key);
        Assert.Equal((1, true), (badge.Updates, badge.Owner.IsActive));
        Assert.Equal(isAnimated, hud.IsHudElementsInTransactionState(Key));

        stage.Wait(ShowTime + 0.05f);
        Assert.False(hud.IsHudElementsInTransactionState(Key));

        hud.HideHudElement(Key);
        // IsShown drops within the call, but an animated element has to stay active so that its
        // hide can be seen; a simple switch goes inactive at once.
        Assert.Equal((false, isAnimated), (badge.IsShown, badge.Owner.IsActive));

        stage.Wait(HideTime + 0.05f);
        Assert.False(badge.Owner.IsActive || hud.IsHudElementsInTransactionState(Key));
    }

    [Theory]
    [InlineData(HudElementAppearType.Position)]
    [InlineData(HudElementAppearType.Fade)]
    public void A_show_is_not_undone_by_the_hide_it_interrupts(HudElementAppearType appearType)
    {
        badge.AppearType = appearType;
        hud.ShowHudElement(Key, isImmediately: true);
        stage.Wait();

        hud.HideHudElement(Key);
        stage.Wait(HideTime / 2);
        hud.ShowHudElement(Key);

        // The hide had 0.1 left when the show cut in. Waiting 0.2 passes the moment it would have
        // ended but stays short of the show's 0.4, so the element must still be in transition and
        // not switched off.
        stage.Wait(HideTime);
        Assert.True(hud.IsHudElementsInTransactionState(Key));

        stage.Wait(ShowTime);
        Assert.True(badge.Owner.IsActive);
        Assert.True(badge.Rect.AnchoredPosition == OnScreen || badge.CanvasGroup.Alpha == 1);
    }

    [Fact]
    public void Nothing_of_an_element_carries_over_into_the_next_level()
    {
        badge.AppearType = HudElementAppearType.Position;
        hud.ShowHudElement(Key);
        stage.Wait(ShowTime / 2);

        hud.ShutdownHudElements();
        hud.InitHudElements();
        // The show was cut off halfway, so a full ShowTime gives any animation that survived the
        // shutdown time to move or reactivate the badge.
        stage.Wait(ShowTime);

        Assert.False(hud.IsHudElementVisible(Key) || hud.IsHudElementsInTransactionState(Key) || badge.Owner.IsActive);
        Assert.Equal(Vector2.Zero, badge.Rect.AnchoredPosition);
    }

    private sealed class Badge : HudElement
    {
        public override HudElementType HudElementType => Key;

        public int Updates { get; private set; }

        public override void UpdateView() => Updates++;
    }
}
