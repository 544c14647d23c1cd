/*
 * Plays a made-up level to its win screen in the real game on the headless host, then checks what
 * its buttons do to the saved level index and the gold. The payment tests start from WonLevel,
 * then click, wait, restart or relaunch, and compare both results with a multiple of the level
 * reward. The coin tests watch the counter and the flying coins instead. The static properties
 * read the running game's shared state, so they mean something only while a GameRun is alive.
 */
namespace Game.Tests;

public sealed class WinScreenTests
{
    private const int Won = GameRun.TestLevelIndex;

    private static int Gold => Shared<RuntimeData>.Get().Resources[ResourceType.Gold];

    private static int Reward => Shared<EconomicsData>.Get().LevelReward;

    private static int StartGold => Shared<EconomicsData>.Get().StartCurrency;

    /// <summary>
    /// Single makes this fail unless exactly one such label text is on screen, and the text must be
    /// a plain whole number.
    /// </summary>
    private static int GoldShown => int.Parse(OnScreen.Texts<BaseResourceLabel>().Single(), provider: null);

    private static Button[] Buttons => [Button("Claim"), Button("Skip"), Button("Next")];

    [Theory]
    [InlineData("Next", 1)]
    [InlineData("Skip", 1)]
    [InlineData("Claim", 4)]
    public void Only_the_first_click_pays_and_every_showing_starts_ready(string first, int multiplier)
    {
        using var game = WonLevel();
        // Taken before the first click, because the later clicks go to these places on the screen
        // even when the buttons are no longer there.
        var points = Array.ConvertAll(Buttons, GameRun.ScreenPointOf);

        game.Click(Button(first));
        // Clicks the three places in turn until the saved level moves on; the limit of 500 ends
        // the loop if it never does.
        for (var i = 0; game.SaveData.LevelIndex == Won && i < 500; i++)
        {
            game.Click(points[i % points.Length]);
        }

        game.WaitForBoard();
        Assert.Equal((Won + 1, StartGold + (multiplier * Reward)), (game.SaveData.LevelIndex, Gold));
        Assert.Equal(Gold, GoldShown);

        // The level after the won one is a copy of it, so the same move wins again.
        Win(game);
        Assert.All(Buttons, button => Assert.True(button.CanBeClicked));
        game.Click(Button("Skip"));
        // Skip adds one plain reward to the first payment: after Claim that makes 4 + 1 = 5
        // rewards.
        Assert.Equal(StartGold + ((multiplier + 1) * Reward), Gold);
    }

    /// <summary>
    /// With null nothing is clicked, and the plain reward is still due. Claim pays fourfold only
    /// once its video has ended: 0.2 s is too early, 1 s is late enough.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData("Next", 0.3f, 1)] // the coins fly
    [InlineData("Next", 1.05f, 1)] // the screen fades
    [InlineData("Next", 3, 1)]
    [InlineData("Claim", 0.2f, 1)] // the video has not ended
    [InlineData("Claim", 1, 4)] // it has, and no coin has left
    [InlineData("Claim", 2.3f, 4)]
    public void Quitting_at_any_moment_pays_once_and_advances_once(string? clicked, float seconds, int multiplier)
    {
        using var game = WonLevel();
        if (clicked is not null)
        {
            game.Click(Button(clicked));
        }

        game.Wait(seconds);
        game.Relaunch();
        // The second relaunch would reveal a payment or a level step that is repeated at every
        // start.
        game.Relaunch();

        Assert.Equal((Won + 1, StartGold + (multiplier * Reward)), (game.SaveData.LevelIndex, Gold));
    }

    [Theory]
    [InlineData("Next", 0.1f, 1)]
    [InlineData("Claim", 0.7f, 4)]
    public void A_level_torn_down_during_the_payment_does_not_reach_into_the_next(
        string clicked, float seconds, int multiplier)
    {
        using var game = WonLevel();
        game.Click(Button(clicked));
        game.Wait(seconds);

        game.World.NewEntity(new RestartLevelRequest());
        game.WaitForBoard();
        // Gives coins or callbacks left over from the old level time to show up in the new one.
        game.Wait(3);

        Assert.Equal((Won + 1, StartGold + (multiplier * Reward)), (game.SaveData.LevelIndex, Gold));
        Assert.Equal(Gold, GoldShown);
    }

    [Fact]
    public void The_counter_waits_for_the_coins_which_land_on_it()
    {
        using var game = WonLevel();
        var counter = SceneManager.Get<BaseResourceLabel>();
        var flow = Shared<UiCollectCurrencyService>.Get();
        List<int> steps = [];
        HashSet<SceneObject> coins = [];

        game.Click(Button("Next"));
        // Samples before each frame, so the value after the last frame is added separately below.
        for (; flow.IsAnyCurrencyCollecting; game.Frames())
        {
            steps.Add(GoldShown - StartGold);
            // A set counts a coin once however many frames it is seen in, and keeps it for the
            // landing check after its flight.
            coins.UnionWith(OnScreen.Root<CollectFlowHudElement>().Children.Where(child => child.Name == "FlyingCoin"));
        }

        // Distinct keeps the order of first appearance: the counter must start unchanged, then
        // show half the reward, then all of it.
        Assert.Equal([0, Reward / 2, Reward], steps.Append(GoldShown - StartGold).Distinct());
        Assert.Equal(3, coins.Count);
        var landing = OnScreen.Root<CollectFlowHudElement>().ToLocal(counter.FlyTransform.Position).AsVector2();
        Assert.All(coins, coin => Assert.InRange(Vector2.Distance(((UiRect)coin).AnchoredPosition, landing), 0, 1));
    }

    /// <summary>
    /// Covers no coins at all, an uneven split (5 over 3) and more coins than gold (100 over 500).
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    [InlineData(100, 500)]
    public void However_a_sum_is_split_its_coins_bring_all_of_it(int sum, int coins)
    {
        using var game = GameRun.AtLevel(2);
        var flow = Shared<UiCollectCurrencyService>.Get();
        List<int> shownAtCompletion = [];

        flow.EnableFakeCounter(this, ResourceType.Gold);
        flow.FlyCurrency(ResourceType.Gold, sum, coins, default, () => shownAtCompletion.Add(GoldShown), true, 0, 0, 1);
        game.Wait(4);

        // One entry proves that the callback ran exactly once, and that the label already showed
        // the whole sum by then.
        Assert.Equal([StartGold + sum], shownAtCompletion);
        Assert.Empty(OnScreen.Root<CollectFlowHudElement>().Children);
    }

    private static Button Button(string name) => OnScreen.Button<WinScreen>(name);

    /// <summary>A level that one move has won, and after it another like it.</summary>
    private static GameRun WonLevel()
    {
        var level = Rules.Level.Of(["2", "2"], "4", []);
        var game = GameRun.WithLevel(level, run => run.ReplaceLevel(Won + 1, level.ToJson()));
        Win(game);
        return game;
    }

    private static void Win(GameRun game)
    {
        // Moving the only 2 onto the other makes the 4 that is the level's target. The board must
        // already take input.
        game.Move(from: 0, to: 1);
        game.WaitForScreen<WinScreen>();
    }
}
