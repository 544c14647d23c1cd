/*
 * Checks the timing, pooling and placement of hint notifications. Tests create request entities in
 * the running level, a Driver on the pools' root runs the system once a frame, and the helpers
 * read the items back from the HUD and the scene.
 */
namespace Game.Tests;

public sealed class HintNotificationTests : KitTest
{
    /// <summary>
    /// The base class has booted the game before this body runs, so the root and the world that the
    /// Driver needs already exist.
    /// </summary>
    public HintNotificationTests() => Root.Add(new Driver());

    /// <summary>
    /// Looked up on each use, so after a level change it gives the new level's element and not the
    /// old one.
    /// </summary>
    private static HudElement Element =>
        Shared<HudService>.Get().GetHudElement<HudElement>(HudElementType.HintNotification)!;

    private static int PoolSize => Element.Owner.FindAllInChildren<HintNotificationItem>(includeInactive: true).Count;

    private static List<string> Shown =>
        [.. SceneManager.FindAll<HintNotificationItem>().Select(item => item.Owner.FindInChildren<UiText>()!.Text)];

    [Fact]
    public void Hints_start_in_turn_grow_the_pool_and_go_when_their_time_is_up()
    {
        string[] texts = [.. Enumerable.Range(1, 7).Select(number => $"Hint {number}")];
        Array.ForEach(texts, text => Run.World.NewEntity(new ShowHintNotificationRequest { Text = text }));

        var counts = Record(90, () => Shown.Count);
        Assert.Equal(texts, Shown);
        // Groups the frames by how many hints were visible. Each number must have lasted at least
        // 3 frames, so seven requests made together still appear one after another.
        Assert.All(counts.CountBy(count => count), stay => Assert.True(stay.Value >= 3));
        Assert.Equal((7, 1), (PoolSize, Element.CanvasGroup.Alpha));

        Run.Wait(1);
        Assert.False(Element.Owner.IsActive);

        Shared<GameController>.Get().ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithFade);
        Run.WaitForLevel();
        // The pool had grown from 5 to 7 items; the new level's element starts again with 5.
        Assert.Equal(5, PoolSize);
    }

    [Fact]
    public void A_hint_rises_from_its_own_parent_for_its_own_time_and_is_reused_there()
    {
        var parent = Element.Owner.AddChild(new UiRect("Anchor") { AnchoredPosition = new Vector2(200, -300) });
        Run.World.NewEntity(new ShowHintNotificationRequest { Text = "Here", Parent = parent, Duration = 0.5f });
        Run.Wait(0.4f);
        var item = Assert.Single(parent.Children);
        AssertNear(new Vector3(0, 120, 0), item.LocalPosition, tolerance: 0.01f);

        // By now 0.87 seconds have passed, beyond the hint's own 0.5, so its item must be hidden.
        Run.Wait(0.47f);
        Assert.Empty(Shown);

        // This one comes while the element is still fading out.
        Run.World.NewEntity(new ShowHintNotificationRequest { Text = "Again" });
        Run.Wait(1);
        // The second hint has to bring back the very item that the first one used.
        Assert.True(item.IsActiveInHierarchy);
    }

    /// <summary>Runs the system, which the game's own list leaves out.</summary>
    private sealed class Driver : Component
    {
        private readonly HintNotificationsSystem system = new();
        private readonly EcsWorld world = Shared<EcsWorld>.Get();

        protected override void OnCreate()
        {
            // The world is injected before Init, so that the system has its dependencies when it
            // sets itself up.
            Injector.InjectWorld(system, world);
            system.Init();
        }

        protected override void OnUpdate() => system.Run();
    }
}
