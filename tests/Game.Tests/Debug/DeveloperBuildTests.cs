using Rules;
using Utils.Cheats;

namespace Game.Tests;

public sealed class DeveloperBuildTests : IDisposable
{
    private static readonly Level Board = Level.Of(["2 8? 16", "2 4", "4 (2,4)"], "64", [(0, 32)]);

    private readonly GameRun game = GameRun.AtLevel(
        GameRun.TestLevelIndex,
        run => run.ReplaceLevel(GameRun.TestLevelIndex, Board.ToJson()),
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
        Assert.NotSame(world, game.World);
    }

    [Fact]
    public void The_console_gives_gold_shows_only_its_present_tab_and_keeps_taps_from_the_board()
    {
        Click("DEV", "Resources", "Add10Gold", "ResetGold", "Add10Gold", "Add20Gold", "Add100Gold", "Add1KGold");
        Assert.Equal((1130, 6), (Gold, Actions.Count));

        Click("General");
        game.Tap(0);
        Assert.Empty(Actions);
        Assert.Equal(RuntimeGameplayStateData.NoColumn, game.Gameplay.SelectedCellsColumnIndex);
    }

    [Fact]
    public void The_hud_stays_switched_off_until_it_is_switched_on_or_the_level_ends()
    {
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
        File.Delete(game.DataFile("Progress.json"));

        Array.ForEach([Key.M, Key.S, Key.H, Key.F, Key.Z, Key.I], game.PressKey);
        game.Wait(1);

        Assert.Equal((gold + 20, 1, 1), (Gold, game.Count<PopupText>(), game.Count<ChangeFpsModeRequest>()));
        Assert.True(File.Exists(game.DataFile("Progress.json")));
        Assert.Equal(Color.Black, light.Material.Emission);
        Assert.Equal(UiScreenType.InterstitialShow, ui.CurrentScreenType);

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

        Assert.Contains("\n---\nH--\n---\n", label.Text);
        Assert.Contains("16 [C 32] LOCKED | ", label.Text);
        Assert.Contains("Spawner: 2", label.Text);
        Assert.Contains("InputBlocker: ", label.Text);

        game.Settle();
        game.Move(from: 1, to: 2);
        Assert.Matches(@"Combo: 2\n(?s:.*)Actions History:\nMerge 0 -> 1.*\nMerge 1 -> 2.*\n\n$", label.Text);

        // Only an undo lists a cube in a column before it has landed there.
        game.Click(game.Hud.Rewind);
        game.WaitUntil(() => label.Text.Contains(" [Fly]"));

        game.PressKey(Key.D);
        Assert.False(view.IsActive);
    }

    private void Click(params string[] labels)
    {
        foreach (var text in labels)
        {
            game.Click(Console.FindAllInChildren<UiText>().Single(label => label.Text == text));
        }
    }
}
