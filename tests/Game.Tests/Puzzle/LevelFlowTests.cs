/*
 * Follows a level from its start to its outcome and on to the next one: winning and losing,
 * restarts, reported events, stored progress and the change of level. The tests play merges or add
 * requests to the current world, then wait for the board or the level to be ready again. A change
 * of level replaces that world, so game.World has to be read afresh after it. What outlives it,
 * such as progress, gold and the number of attempts, is checked on the game itself.
 */
namespace Game.Tests;

public sealed class LevelFlowTests
{
    private const int ThisLevel = GameRun.TestLevelIndex;

    [Theory]
    [InlineData("2 8 | 2 8", "4", GameplayState.Win)]
    [InlineData("2 8 | 2 16", "4", GameplayState.Fail)] // no move is left before the last target arrives
    [InlineData("2 8 | 2 8 | 16", "4x2", GameplayState.Gameplay)]
    [InlineData("2 (8) | 2 16", "32", GameplayState.Fail)] // a spawner with a cube on it is no way out
    [InlineData("2 8 | 2 | (16) 32", "64", GameplayState.Fail)] // nor is one that still has numbers
    [InlineData("1024 2048 | 1024", "4", GameplayState.Fail)] // the largest cubes do not match
    public void The_outcome_is_judged_after_a_merge(string board, string targets, GameplayState outcome)
    {
        using var game = GameRun.WithLevel(board.Split(" | "), targets);

        game.Move(from: 0, to: 1);

        // In the third case the merge leaves 8, 8 and 16 with one 4 still due; the two 8s can
        // merge, so play goes on. In the last case two 2048s face each other and still offer no
        // move.
        Assert.Equal(outcome, game.RuntimeData.GameplayState);
    }

    [Fact]
    public void Two_cubes_may_fly_to_a_target_that_needs_only_one()
    {
        using var game = GameRun.WithLevel(columns: ["2", "2", "2", "2"], targets: "4");

        // Bare taps set off the first merge, so that the second one starts while the first 4 is
        // still on its way.
        game.Tap(0);
        game.Tap(1);
        game.Move(from: 2, to: 3);

        // The second arrival takes the count from 0 to -1, which still has to read as a win.
        Assert.Equal(("4x-1", GameplayState.Win), (game.Targets, game.RuntimeData.GameplayState));
    }

    [Fact]
    public void A_board_that_runs_out_of_cubes_before_its_targets_are_met_can_be_restarted()
    {
        using var game = GameRun.WithLevel(columns: ["2", "2"], targets: "4x2");
        game.Move(from: 0, to: 1);
        Assert.Equal(("4x1", GameplayState.Gameplay), (game.Targets, game.RuntimeData.GameplayState));

        game.Click(game.Hud.Restart);
        game.WaitForBoard();

        Assert.Equal(["2", "2"], game.Columns);
    }

    [Fact]
    public void Attempts_outcomes_and_boosters_are_reported()
    {
        using var game = GameRun.WithLevel(columns: ["2 8", "2 16"], targets: "4");
        // Merging the 2s leaves 8 and 16 with no empty column, so the first attempt is lost before
        // the 4 arrives.
        game.Move(from: 0, to: 1);
        game.World.NewEntity(new RestartLevelRequest());
        game.WaitForBoard();

        // The empty column gives the moves below a place to go, and both rewinds something to
        // undo.
        game.Use(game.Hud.ExtraColumn);
        for (var i = 0; i < 2; i++)
        {
            game.Move(from: 0, to: 2);
            game.Use(game.Hud.Rewind);
        }

        // Half a minute passes, which still keeps the win within the event for less than one
        // minute.
        game.Frames(seconds: 30);
        // The same merge that lost the first attempt wins now, because the extra column leaves a
        // move open until the 4 arrives.
        game.Move(from: 0, to: 1);
        game.Wait(1);

        string[] expected =
        [
            "start", "fail", "fail_no_boosters",
            "restart {'attempts':2}", "booster_extracolumn", "booster_rewind", "booster_rewind",
            "win {'attempts':2}", "win_less_1_min", "win_booster_extracolumn_1", "win_booster_rewind_2",
        ];
        Assert.Equal(expected.Select(name => $"level_30_{name}"), game.Events().Where(name => name.Contains("level_")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_last_level_comes_the_first_and_a_player_who_left_early_is_still_paid(bool isLeftEarly)
    {
        using var game = GameRun.WithLevel(columns: ["2", "2"], targets: "4", arrange: EndThePackAtThisLevel);
        var gold = game.RuntimeData.Resources[ResourceType.Gold];
        game.Move(from: 0, to: 1);

        if (isLeftEarly)
        {
            // The game is started again after the win without a request for the next level. The
            // reward is then expected on top of the gold held before the merge.
            game.Relaunch();
            gold += Shared<EconomicsData>.Get().LevelReward;
        }
        else
        {
            // Both requests are made in the same frame, and the next level has to prevail: the
            // first level is played, with its attempts at 1 and not 2.
            game.World.NewEntity(new NextLevelRequest());
            game.World.NewEntity(new RestartLevelRequest());
            game.WaitForLevel();
        }

        Assert.Equal((0, SaveData.NoFinishLevel), (game.SaveData.LevelIndex, game.SaveData.FinishLevelIndex));
        Assert.Equal((gold, 1), (game.RuntimeData.Resources[ResourceType.Gold], game.Gameplay.LevelAttemptsCount));
        Assert.Empty(SceneManager.FindAll<DeferredDestroyable>());

        static void EndThePackAtThisLevel(GameRun run)
        {
            // File names count from one and indexes from zero: index 0 is 001. The file of the
            // level after this one is therefore index + 2, and hiding all from there up to 199
            // makes this level the last.
            for (var number = ThisLevel + 2; number < 200; number++)
            {
                run.Host.Files.Hide($"Levels/Main/{number:000}");
            }
        }
    }

    [Theory]
    [InlineData(""" "LevelIndex":40 """)]
    [InlineData(""" "LevelIndex":2147483647 """)]
    [InlineData(""" "LevelIndex":3,"FinishLevelIndex":41,"FinishReward":20 """)]
    public void A_stored_level_beyond_a_shorter_pack_is_played_and_reported_as_its_last(string progress)
    {
        using var game = GameRun.Boot(run =>
        {
            File.WriteAllText(run.DataFile("RemoteConfig.json"), """{"levels_pack_index": 1}""");
            // With three dollar signs only triple braces insert a value, so the single and double
            // braces of the JSON stay as text.
            File.WriteAllText(run.DataFile("Progress.json"), $$$"""{"Data":{"Version":1,{{{progress}}}}}""");
        });
        game.Wait(1);

        // The last index is 19, while the label and the event count from one and say 20. In the
        // third case the pending finish is cleared as well.
        Assert.Equal((19, SaveData.NoFinishLevel), (game.SaveData.LevelIndex, game.SaveData.FinishLevelIndex));
        Assert.Equal("Level 20", SceneManager.Get<LevelLabelHudElement>().Owner.FindInChildren<UiText>()!.Text);
        Assert.Equal(["level_20_start"], game.Events().Where(name => name.StartsWith("level_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_restart_that_comes_while_the_level_is_still_fading_in_is_ignored()
    {
        using var game = GameRun.WithLevel(columns: ["2", "2"]);
        var firstWorld = game.World;
        game.Click(game.Hud.Restart);
        // The new world is there and input is enabled, but the board has not been waited for, so
        // the request below falls into the fade.
        game.WaitUntil(() => game.World != firstWorld && Shared<UiService>.Get().IsInputEnabled);

        game.World.NewEntity(new RestartLevelRequest());
        game.WaitForBoard();

        // The click made this the second attempt; had the second request been obeyed, the count
        // would be 3.
        Assert.Equal((GameplayState.Gameplay, 2), (game.RuntimeData.GameplayState, game.Gameplay.LevelAttemptsCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_level_is_to_change_neither_the_board_nor_the_hud_answers(bool isRestart)
    {
        using var game = GameRun.WithLevel(columns: ["2 8", "4", "", ""]);
        // Puts a move into the history, so that a rewind that still answered would have something
        // to undo and would cost stock.
        game.Move(from: 0, to: 2);
        var stock = game.RuntimeData.Boosters[BoosterType.Rewind];
        if (isRestart)
        {
            game.Click(game.Hud.Restart);
        }
        else
        {
            game.World.NewEntity(new ChangeLevelRequest { LevelIndex = ThisLevel });
            game.Frames();
        }

        game.Click(game.Hud.Rewind);
        game.Click(game.ScreenPointOfColumn(1));
        game.Click(game.Hud.Settings);
        // One check for each of the three clicks: no rewind was paid for, no column was selected
        // and no settings screen opened.
        Assert.Equal(stock, game.RuntimeData.Boosters[BoosterType.Rewind]);
        Assert.Equal(RuntimeGameplayStateData.NoColumn, game.Gameplay.SelectedCellsColumnIndex);
        Assert.Equal(UiScreenType.None, Shared<UiService>.Get().CurrentScreenType);

        game.WaitForBoard();
        Assert.Equal(["2 8", "4", "", ""], game.Columns);
    }

    [Fact]
    public void Whatever_is_in_the_air_when_the_level_changes_comes_to_nothing()
    {
        using var game = GameRun.WithLevel(columns: ["2 8", "2 8"], targets: "4x2");

        // The merge takes off that many frames before the fade begins, or after it.
        for (var lead = -8; lead < 45; lead++)
        {
            // A lead of -8 asks for the change and merges eight frames later; 0 does both in one
            // frame, the merge first; 44 lets the merge run for 44 frames before the change.
            var (first, second) = lead < 0 ? ((Action)ChangeLevel, (Action)Merge) : (Merge, ChangeLevel);
            first();
            game.Frames(Math.Abs(lead));
            second();
            game.WaitForBoard();

            // The level is changed to itself, so each pass must end on the untouched board, from
            // which the next pass starts.
            Assert.Equal(["2 8", "2 8"], game.Columns);
            Assert.Equal(("4x2", 0), (game.Targets, game.Gameplay.ActionsHistory.ActionsCount));
        }

        Assert.DoesNotContain(game.Events(), name => name.Contains("win") || name.Contains("fail"));

        // Reads the world at the moment of the call, as each pass replaces it.
        void Merge() => game.World.NewEntity(new MergeCubesRequest { StartColumnIndex = 0, FinishColumnIndex = 1 });
        void ChangeLevel() => game.World.NewEntity(new ChangeLevelRequest { LevelIndex = ThisLevel });
    }
}
