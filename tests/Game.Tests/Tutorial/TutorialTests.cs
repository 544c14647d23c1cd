/*
 * Plays the game's own tutorial on its first two levels and compares the hint, the finger and the
 * column marks with the board. StartAt launches a level and lets the tutorial speak; the tests
 * then follow a short script through Play or act at random through PlayAtRandom. The scripted
 * tests name the hint they expect, while the random ones work it out from the rules model in
 * AssertTrueToTheBoard. Hint, Fingers and Marks read the live scene, so they hold for the current
 * moment only and need a running game.
 */
using System.Globalization;

namespace Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Moves that win from a fresh board, by level index. The second level starts as "2 2 8", "4"
    /// and an empty column: two moves join the 2s into a 4 in column 2, that goes onto the 4 in
    /// column 1 to make 8, and the 8 goes onto the one left in column 0.
    /// </summary>
    private static readonly (int From, int To)[][] WinningLines =
        [[(0, 1), (0, 1), (2, 1)], [(0, 2), (0, 2), (2, 1), (1, 0)]];

    private static string Hint => SceneManager.Get<TutorialHintHudElement>().Text;

    private static List<HybridEntity> Fingers =>
        SceneManager.FindAll<HybridEntity>().FindAll(placed => placed.PrefabId == PrefabId.WorldUiTutorialFinger);

    /// <summary>
    /// Names the marks by the files of their pictures, such as "cannot can"; empty when no column
    /// is marked.
    /// </summary>
    private static string Marks => string.Join(' ', SceneManager.FindAll<UiAvailableIndicator>()
        .Select(mark => Path.GetFileNameWithoutExtension(mark.Owner.FindInChildren<Image>()!.Sprite!.Path)));

    [Theory]
    [InlineData("")]
    [InlineData("0>1 0>1")]
    [InlineData("1>0 1>0")]
    public void Clicking_where_the_hand_points_wins_the_first_level_from_wherever_it_was_left(string opening)
    {
        using var game = StartAt(0);
        Play(game, opening);

        // Three moves of two clicks each win the level. The limit of eight makes a finger that
        // leads nowhere fail the test instead of looping for ever.
        for (var click = 0; click < 8 && game.RuntimeData.GameplayState == GameplayState.Gameplay; click++)
        {
            Assert.Equal(Says(game.Gameplay.IsColumnSelected ? "tutorial.merge" : "tutorial.lift"), Hint);
            // The click goes to wherever the finger stands on the screen, so the test wins only if
            // the hand itself is right.
            var fingerTip = Assert.Single(Fingers).Owner.Position;
            game.Click(game.RuntimeData.MainCamera.WorldToScreenPoint(fingerTip).AsVector2());
            game.Wait(1);
        }

        Assert.Equal(GameplayState.Win, game.RuntimeData.GameplayState);
        Assert.Empty(Fingers);
        game.Wait(1);
        Assert.False(Shared<HudService>.Get().IsHudElementVisible(HudElementType.TutorialHint));
        Assert.Contains("\"FinishLevelIndex\":1", File.ReadAllText(game.DataFile("Progress.json")));
    }

    [Fact]
    public void A_cube_lifted_with_nowhere_to_go_is_to_be_put_back_or_traded_for_another()
    {
        // The steps build on one another in a single game. The cube of column 2 has no move, so
        // the finger stays on it; tapping column 0 trades it for one that merges into column 1.
        // After that merge column 2 is lifted again, still without a move, and the last tap puts
        // it back.
        using var game = StartAt(0);
        (string Taps, string Hint, int Pointed)[] steps =
        [
            ("2", "tutorial.back", 2),
            ("0", "tutorial.merge", 1),
            ("1 2", "tutorial.back", 2),
            ("2", "tutorial.lift", 0),
        ];

        foreach (var (taps, hint, pointed) in steps)
        {
            Play(game, taps);
            game.Wait(0.5f);
            Assert.Equal((Says(hint), pointed), (Hint, PointedColumn(game)));
        }
    }

    [Theory]
    [InlineData("0 0")]
    [InlineData("0>2 undo")]
    [InlineData("1>2")]
    [InlineData("1>2 0>1 undo 2 2")]
    public void The_second_level_asks_again_for_a_cube_out_of_the_way_whenever_no_merge_is_left(string play)
    {
        using var game = StartAt(1);
        // A move and its undo take the tutorial to the point where it asks for a cube out of the
        // way; the board is back at "2 2 8", "4" and an empty column.
        game.Move(0, 2);
        game.Use(game.Hud.Undo);

        Play(game, play);
        game.Wait(0.5f);

        // No two top cubes are alike after any of the plays, so the finger asks for column 0 and
        // no marks are left.
        Assert.Equal((Says("tutorial.stuck"), 0, ""), (Hint, PointedColumn(game), Marks));
        // The empty column is looked up because some plays shift it: after "1>2" the 4 stands in
        // column 2 and column 1 is free. Moving a 2 there uncovers the other 2, so a merge exists,
        // the finger goes and undo is offered.
        game.Move(0, game.Columns.ToList().IndexOf(""));
        game.Wait(0.5f);
        Assert.Equal((Says("tutorial.undo"), -1, true), (Hint, PointedColumn(game), game.Hud.Undo.IsInteractable));
    }

    [Fact]
    public void The_second_level_marks_the_columns_for_whichever_cube_is_lifted_and_offers_a_free_undo()
    {
        using var game = StartAt(1);
        game.Move(0, 2);

        game.Tap(0);
        game.Wait(0.5f);
        // The columns now hold "2 8", "4" and "2". The lifted 2 cannot go onto the 4 but can go
        // onto the other 2; the 4 lifted next fits neither.
        Assert.Equal("cannot can", Marks);

        game.Tap(1);
        game.Wait(0.5f);
        Assert.Equal("cannot cannot", Marks);

        game.Use(game.Hud.Undo);
        Assert.Equal(["2 2 8", "4", ""], game.Columns);
        Assert.Equal("", Marks);
    }

    [Fact]
    public void The_hint_on_the_panel_and_those_to_come_follow_a_change_of_language()
    {
        using var game = StartAt(0);

        Shared<LocalizationService>.Get().SetLocalization(GameLanguage.Russian);
        // The hint already on show has to change at once; the tap below checks one that is made
        // after the switch.
        Assert.Equal(LocalizationTable.Localize("tutorial.lift"), Hint);

        game.Tap(0);
        game.Frames(3);
        Assert.Equal(LocalizationTable.Localize("tutorial.merge"), Hint);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_step_that_waits_for_the_player_allocates_nothing(int levelIndex)
    {
        using var game = StartAt(levelIndex);
        // A lifted cube brings the step that waits for a column; five seconds let whatever the tap
        // set off die down before the count starts.
        game.Tap(0);
        game.Wait(5);

        // Counts the bytes of this thread only, so it relies on the frames running on the test's
        // thread. Equal readings mean that 120 frames allocated not a single byte.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(120);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_sequence_makes_the_held_back_save_as_the_next_level_starts()
    {
        using var game = StartAt(0);
        game.RuntimeData.Resources.SetResourceValue(ResourceType.Gold, 777);
        // The request is made while a sequence runs, so it is held back and no file appears; the
        // restart then lets it through with the 777 gold.
        game.World.NewEntity(new SaveProgressRequest());
        game.Frames(2);
        Assert.False(File.Exists(game.DataFile("Progress.json")));

        game.Click(game.Hud.Restart);
        game.WaitForLevel();

        Assert.Contains("\"Count\":777", File.ReadAllText(game.DataFile("Progress.json")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void No_clicking_wedges_the_tutorial_or_leaves_its_pointers_behind(int levelIndex) => PlayAtRandom(
        levelIndex,
        seeds: 25,
        afterEachAction: (game, random) =>
        {
            // A pause of 0 to 39 frames lets the next action fall in the middle of animations,
            // where a second finger could be left over.
            game.Frames(random.Next(40));
            Assert.InRange(Fingers.Count, 0, 1);
        },
        afterEachRun: game =>
        {
            game.Wait(2);
            // A run that has not won must still be winnable: after a restart the known winning
            // line has to go through whatever the clicks did before.
            if (game.RuntimeData.GameplayState != GameplayState.Win)
            {
                var isLifted = game.Gameplay.SelectedCellsColumnIndex != -1;
                // Marks belong to one state alone, a lifted cube under the "place" hint; in any
                // other there must be none.
                Assert.Equal(isLifted && Hint == LocalizationTable.Localize("tutorial.place"), Marks != "");
                game.Click(game.Hud.Restart);
                game.WaitForBoard();
                Array.ForEach(WinningLines[levelIndex], move => game.Move(move.From, move.To));
                game.Wait(1);
            }

            Assert.Equal(GameplayState.Win, game.RuntimeData.GameplayState);
            Assert.True(game.RuntimeData.IsSaveProgressAvailable);
            Assert.Equal((0, ""), (Fingers.Count, Marks));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_hint_and_finger_is_true_for_the_board_whatever_the_player_has_just_done(int levelIndex) =>
        PlayAtRandom(levelIndex, seeds: 10, afterEachAction: (game, random) =>
        {
            game.Settle();
            // Either a short or a long pause, so the hint is judged both soon after an action and
            // well after it.
            game.Wait(random.Next(2) == 0 ? 0.1f : 1);

            // The tutorial speaks once the board has settled after the level's start.
            if (game.RuntimeData.GameplayState == GameplayState.Gameplay && game.Gameplay.LevelPlayTime > 1)
            {
                AssertTrueToTheBoard(game, levelIndex);
            }
        });

    /// <summary>Runs seeded random play on the level until it is won, or for so many actions.</summary>
    private static void PlayAtRandom(
        int levelIndex, int seeds, Action<GameRun, Random> afterEachAction, Action<GameRun>? afterEachRun = null)
    {
        // Each seed gets a fresh game and its own random numbers, so the seeds don't disturb one
        // another. A run ends with a win or after 30 actions.
        for (var seed = 0; seed < seeds; seed++)
        {
            using var game = StartAt(levelIndex);
            var random = new Random(seed);
            for (var step = 0; step < 30 && game.RuntimeData.GameplayState != GameplayState.Win; step++)
            {
                ActAtRandom(game, random, levelIndex);
                afterEachAction(game, random);
            }

            afterEachRun?.Invoke(game);
        }
    }

    /// <summary>Judges the hint and the finger by the rules model, which knows nothing of the tutorial.</summary>
    private static void AssertTrueToTheBoard(GameRun game, int levelIndex)
    {
        var (board, lifted) = (game.Board, game.Gameplay.SelectedCellsColumnIndex);
        var moves = board.Moves();
        // Only merges of the lifted cube count here; with nothing lifted the column is -1 and the
        // list is empty.
        int[] merges = [.. moves.Where(move => move.From == lifted && board.IsMerge(move)).Select(move => move.To)];
        int[] playable = [.. moves.Select(move => move.From).Distinct()];
        // Pairs the hint due with the columns the finger may point into; an empty list means no
        // finger. The arms with a condition come before the general ones, which would otherwise
        // take their cases. On the second level "2 2 8", "4" and an empty column has no merge, so
        // it is "stuck" with columns 0 and 1 allowed; after 0>2 the two 2s match and it is "undo"
        // with no finger.
        var (hint, pointable) = (levelIndex, lifted) switch
        {
            (0, -1) => ("tutorial.lift", playable),
            (0, _) when merges.Length > 0 => ("tutorial.merge", merges),
            (0, _) => ("tutorial.back", [lifted]),
            (_, -1) when moves.Exists(board.IsMerge) => ("tutorial.undo", []),
            (_, -1) => ("tutorial.stuck", playable),
            _ => ("tutorial.place", Array.Empty<int>()),
        };

        var what = $"{board} with {lifted} lifted";
        Assert.True(Shared<HudService>.Get().IsHudElementVisible(HudElementType.TutorialHint), what);
        Assert.True(Says(hint) == Hint, $"{what} says {Hint}");
        // Where a finger is due, a missing one gives -1, which is in no list of columns, and so
        // fails as well.
        Assert.True(pointable.Length == 0 ? Fingers.Count == 0 : pointable.Contains(PointedColumn(game)), what);
        if (hint == "tutorial.undo")
        {
            Assert.True(game.Hud.Undo.IsInteractable, what);
        }
    }

    private static string Says(string key) => LocalizationTable.Localize(key);

    /// <summary>The column that the finger points into; -1 when there is no finger.</summary>
    private static int PointedColumn(GameRun game)
    {
        // Matches exactly one finger, so two at once also give -1.
        if (Fingers is not [var finger])
        {
            return -1;
        }

        var logic = Shared<CellsLogic>.Get();
        // Only the sideways distance counts, as the finger may stand at any height; the nearest
        // column is the one pointed into.
        var distances = game.Gameplay.CellsColumns
            .Select(column => MathF.Abs(logic.GetCellsColumnStartPosition(column.Id).X - finger.Owner.Position.X))
            .ToList();
        return distances.IndexOf(distances.Min());
    }

    /// <summary>Plays moves (<c>0>2</c>), taps (<c>1</c>) and undos (<c>undo</c>), one after another.</summary>
    private static void Play(GameRun game, string play)
    {
        // Dropping empty entries makes an empty script play nothing.
        foreach (var step in play.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Has to be tested before the last branch, which takes the step for a column number
            // and would throw on a word.
            if (step == "undo")
            {
                game.Use(game.Hud.Undo);
            }
            else if (step.Split('>') is [var from, var to])
            {
                game.Move(int.Parse(from, CultureInfo.InvariantCulture), int.Parse(to, CultureInfo.InvariantCulture));
            }
            else
            {
                game.Tap(int.Parse(step, CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>
    /// The half second gives the tutorial time to show its first hint. The caller owns the game and
    /// has to dispose of it.
    /// </summary>
    private static GameRun StartAt(int levelIndex)
    {
        var game = GameRun.AtLevel(levelIndex, hasTutorial: true);
        game.Wait(0.5f);
        return game;
    }

    private static void ActAtRandom(GameRun game, Random random, int levelIndex)
    {
        // Out of 20 draws, 10 click a column, 4 press and release, 3 undo, and one each restarts,
        // visits the settings or relaunches.
        switch (random.Next(20))
        {
            case 0:
                game.Click(game.Hud.Restart);
                game.WaitForLevel();
                break;
            case 1:
                game.Click(game.Hud.Settings);
                game.Wait(0.6f);
                Shared<UiService>.Get().HideScreen(UiScreenType.Settings);
                break;
            // Relaunches only when a saved game still stands at this level, or the run would go on
            // elsewhere. Otherwise the draw of 2 falls to the undo case below.
            case 2 when game.SaveData.LevelIndex == levelIndex && File.Exists(game.DataFile("Progress.json")):
                game.Relaunch();
                break;
            case < 6:
                game.Click(game.Hud.Undo);
                break;
            case < 10:
                // The two columns are drawn apart, so this may be a drag from one to another or a
                // press of 0 to 11 frames on the same one.
                game.Press(game.ScreenPointOfColumn(random.Next(3)));
                game.Frames(random.Next(12));
                game.Release(game.ScreenPointOfColumn(random.Next(3)));
                break;
            default:
                game.Click(game.ScreenPointOfColumn(random.Next(3)));
                break;
        }
    }
}
