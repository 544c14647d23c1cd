/*
 * Tests the cheats of a developer build: the console with its tabs, the number and letter keys,
 * and the debug view. xUnit makes a new instance for each test, so each one starts its own game at
 * a small board and Dispose ends it. Most tests press console buttons by their text through Click
 * and then compare gold, level, world or HUD with what they were before. A jump to a level or a
 * restart builds a new world, so Console, Actions and Gold are looked up at each use and not kept.
 */
using Rules;
using Utils.Cheats;

namespace Game.Tests;

public sealed class DeveloperBuildTests : IDisposable
{
    /// <summary>
    /// An index that counts from zero, while the console buttons and LevelNumber count from one.
    /// This is why the win test clicks the button with QuickWinLevel + 1.
    /// </summary>
    private const int QuickWinLevel = GameRun.TestLevelIndex + 1;

    private static readonly Level Board = Level.Of(["2 8? 16", "2 4", "4 (2,4)"], "64", [(0, 32)]);

    private readonly GameRun game = GameRun.AtLevel(
        GameRun.TestLevelIndex,
        run =>
        {
            run.ReplaceLevel(GameRun.TestLevelIndex, Board.ToJson());
            // Two cubes of 2 and a target of 4, so a single move from column 0 to column 1 wins.
            run.ReplaceLevel(QuickWinLevel, Level.Of(["2", "2"], "4").ToJson());
        },
        isDeveloperBuild: true);

    private static SceneObject Console => Shared<CheatsConsole>.Get().Owner;

    private static List<CheatButton> Actions => Console.FindAllInChildren<CheatButton>();

    private int Gold => game.RuntimeData.Resources[ResourceType.Gold];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_console_lists_every_level_on_the_screen_and_keeps_working_after_a_jump()
    {
        Click("DEV");
        var screen = new Area(Vector2.Zero, Display.Size);
        // Compares the order as well as the names. The list holds levels 1 to 60.
        Assert.Equal(Enumerable.Range(1, 60).Select(n => $"Level-{n}"), Actions.Select(action => action.Text.Text));
        Assert.All(Actions, action => Assert.True(screen.Contains(GameRun.ScreenPointOf(action))));

        Click("Level-60");
        game.WaitForLevel();
        Assert.Equal(60, game.SaveData.LevelNumber);

        Click("DEV", "Level-41");
        game.WaitForLevel();
        Assert.Equal(41, game.SaveData.LevelNumber);

        var world = game.World;
        Click("DEV", "Resources", "RestartLevel");
        game.WaitForLevel();
        // A different world object is the proof of a restart, since the level number stays the
        // same.
        Assert.NotSame(world, game.World);
    }

    [Fact]
    public void A_level_chosen_on_the_win_screen_is_the_one_that_loads_and_the_win_is_paid_once()
    {
        Click("DEV", $"Level-{QuickWinLevel + 1}");
        game.WaitForBoard();
        game.Move(from: 0, to: 1);
        Assert.Equal(GameplayState.Win, game.RuntimeData.GameplayState);
        // Read while the win is on screen and the reward is not yet in Gold. Reading it after the
        // jump would count the reward twice.
        var paid = Gold + Shared<EconomicsData>.Get().LevelReward;

        Click("DEV", "Level-5");
        game.WaitForBoard();
        Assert.Equal((5, paid), (game.SaveData.LevelNumber, Gold));

        // The relaunch reads the save again, so a reward still noted there as unpaid would show up
        // as extra gold.
        game.Relaunch();
        Assert.Equal((5, paid), (game.SaveData.LevelNumber, Gold));
    }

    [Fact]
    public void The_console_gives_gold_shows_only_its_present_tab_and_keeps_taps_from_the_board()
    {
        Click("DEV", "Resources", "Add10Gold", "ResetGold", "Add10Gold", "Add20Gold", "Add100Gold", "Add1KGold");
        // The reset makes the sum independent of the gold at the start: 10 + 20 + 100 + 1000 is
        // 1130. The six actions are the five for gold and RestartLevel.
        Assert.Equal((1130, 6), (Gold, Actions.Count));

        Click("General");
        // This tap would select column 0 if the console let it through to the board.
        game.Tap(0);
        Assert.Empty(Actions);
        Assert.Equal(RuntimeGameplayStateData.NoColumn, game.Gameplay.SelectedCellsColumnIndex);
    }

    [Fact]
    public void A_double_click_anywhere_on_the_console_button_only_opens_it_and_no_tab_puts_an_action_there()
    {
        var (world, level) = (game.World, game.SaveData.LevelNumber);
        var close = OnScreen.Button<CheatsConsole>("Close");

        foreach (var tab in new[] { "Progress", "Resources", "UA", "General" })
        {
            // Nine points for each of four tabs. In each round the first click opens the console,
            // the second must not hit what has appeared under it, and the third must not hit
            // anything on the chosen tab. The console is closed at the end, so that the next round
            // starts from the same state.
            foreach (var point in PointsAcross(OnScreen.Button<CheatsConsole>("Open").Rect))
            {
                game.Click(point);
                game.Click(point);
                Assert.True(close.Owner.IsActiveInHierarchy, $"A second click at {point} closed the console");
                Click(tab);
                game.Click(point);
                Assert.True(close.Owner.IsActiveInHierarchy, $"A click at {point} on {tab} closed the console");
                game.Click(close);
            }
        }

        // Gives a level change or a fade set off by a stray click the time to show before the
        // state is compared.
        game.Wait(1);
        Assert.Equal((world, level), (game.World, game.SaveData.LevelNumber));
        Assert.Equal(1, game.Hud.Settings.Owner.FindInParents<HudElement>()!.CanvasGroup.Alpha);
    }

    [Fact]
    public void The_gold_counter_stays_in_sight_while_the_resources_tab_gives_gold()
    {
        var camera = game.RuntimeData.UiCamera;
        var counter = SceneManager.Get<BaseResourceLabel>().Owner.FindAllInChildren<Graphic>();

        Click("DEV", "Resources", "Add100Gold");

        // Collects console graphics that can be seen and that cover the screen point of some part
        // of the counter. Those with an alpha of zero hide nothing and are left out.
        var drawnOver = Console.FindAllInChildren<Graphic>().Where(graphic => graphic.Alpha > 0).Where(graphic =>
            counter.Exists(part => graphic.Rect.ContainsScreenPoint(GameRun.ScreenPointOf(part), camera)));
        Assert.Empty(drawnOver.Select(graphic => graphic.Owner.Name));
        Assert.Equal([$"{Gold}"], OnScreen.Texts<BaseResourceLabel>());
    }

    [Fact]
    public void The_hud_stays_switched_off_until_it_is_switched_on_or_the_level_ends()
    {
        // Finds the HUD element again on each call, because a restart may have replaced it.
        float Alpha() => game.Hud.Settings.Owner.FindInParents<HudElement>()!.CanvasGroup.Alpha;

        Click("DEV", "UA", "SwitchUI");
        Assert.Equal(0, Alpha());
        Click("SwitchUI");
        Assert.Equal(1, Alpha());

        Click("SwitchUI");
        game.PressKey(Key.R);
        game.WaitForLevel();
        Assert.Equal(1, Alpha());

        // The tab has stayed open, with the button that the level before gave it.
        Click("SwitchUI");
        Assert.Equal(0, Alpha());
        game.PressKey(Key.R);
        game.WaitForLevel();
        Assert.Equal(1, Alpha());
    }

    [Fact]
    public void Digits_set_the_time_scale_and_the_highest_of_a_frame_wins()
    {
        var scales = Enumerable.Range(0, 9).Select(i =>
        {
            // Reports a second digit for the same frame in which PressKey sends Digit1. If Digit1
            // won, each scale would be 0. For i = 0 both are the same key, which gives the 0 at
            // the start of the list.
            Input.Report(Key.Digit1 + i);
            game.PressKey(Key.Digit1);
            return Time.Scale;
        });

        Assert.Equal([0, 0.1f, 0.5f, 1, 1.5f, 2, 3, 4, 5], scales);
    }

    [Fact]
    public void Letters_give_gold_save_type_a_popup_stop_flashes_and_toggle_the_ad_break()
    {
        var (gold, ui) = (Gold, Shared<UiService>.Get());
        var light = new Image();
        var flashing = game.World.NewEntity(
            new Flashable { FlashColor = Color.Red, FlashDuration = 99, FlashesCount = 1, Renderers = [light] });
        flashing.AddComponent<StartFlashingRequest>();
        // With the old file gone, finding one afterwards proves that it was written anew.
        File.Delete(game.DataFile("Progress.json"));

        Array.ForEach([Key.M, Key.S, Key.H, Key.F, Key.Z, Key.I], game.PressKey);
        game.Wait(1);

        Assert.Equal((gold + 20, 1, 1), (Gold, game.Count<PopupText>(), game.Count<ChangeFpsModeRequest>()));
        Assert.True(File.Exists(game.DataFile("Progress.json")));
        Assert.Equal(Color.Black, light.Material.Emission);
        Assert.Equal(UiScreenType.InterstitialShow, ui.CurrentScreenType);

        // The same key closes the ad break that it opened.
        game.PressKey(Key.I);
        game.Wait(1);
        Assert.Equal(UiScreenType.None, ui.CurrentScreenType);
    }

    [Fact]
    public void The_debug_view_prints_the_board_and_the_history_as_they_change()
    {
        var view = Shared<HudService>.Get().GetHudElement<HudElement>(HudElementType.DebugView)!.Owner;
        var label = view.FindInChildren<UiText>()!;
        game.PressKey(Key.D);
        game.Tap(0);
        game.Click(game.ScreenPointOfColumn(1));

        // Checked before Settle, while the move is still under way.
        Assert.Contains("\n---\nH--\n---\n", label.Text);
        Assert.Contains("16 [C 32] LOCKED | ", label.Text);
        Assert.Contains("Spawner: 2", label.Text);
        Assert.Contains("InputBlocker: ", label.Text);

        game.Settle();
        game.Move(from: 1, to: 2);
        // The dot crosses lines just inside the (?s:) group. So the two merges have to stand on
        // lines of their own, in the order in which they were made, with an empty line after them.
        Assert.Matches(@"Combo: 2\n(?s:.*)Actions History:\nMerge 0 -> 1.*\nMerge 1 -> 2.*\n\n$", label.Text);

        // Only an undo lists a cube in a column before it has landed there.
        game.Click(game.Hud.Rewind);
        game.WaitUntil(() => label.Text.Contains(" [Fly]"));

        game.PressKey(Key.D);
        Assert.False(view.IsActive);
    }

    /// <summary>The middle of a rectangle and points near its corners, where a hurried click may land.</summary>
    private static IEnumerable<Vector2> PointsAcross(UiRect rect)
    {
        // Fractions of the rectangle are turned into world points and then into screen points, as
        // Click expects. A fraction of 0.1 on a width of 200 lies 20 from the edge.
        var camera = Shared<RuntimeData>.Get().UiCamera;
        float[] fractions = [0.1f, 0.5f, 0.9f];
        return fractions.SelectMany(x => fractions.Select(y => new Vector2(x, y)))
            .Select(at => rect.ToWorld(new Vector3(rect.Area.Min + (rect.Area.Size * at), 0)))
            .Select(world => camera.WorldToScreenPoint(world).AsVector2());
    }

    private void Click(params string[] labels)
    {
        foreach (var text in labels)
        {
            // Searched again for each label, because a click can change the tab. Single throws
            // unless exactly one text in the console matches, so labels must be unique while they
            // are shown.
            game.Click(Console.FindAllInChildren<UiText>().Single(label => label.Text == text));
        }
    }
}
