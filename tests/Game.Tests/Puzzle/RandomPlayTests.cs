/*
 * Plays whole levels and checks them against the separate rules model. One test plays random turns
 * on the game and the model side by side and compares them after each. Another clicks at random
 * without waiting, then undoes everything and expects the starting board. The last lets the solver
 * find a way through each level file and plays it. Random levels come from RandomLevels, and every
 * choice is drawn from one seeded generator, so the order of the draws is part of what a seed
 * means.
 */
using Levels;
using Rules;

namespace Game.Tests;

/// <summary>Whole games, played by pointer and held against the rules model.</summary>
public sealed class RandomPlayTests
{
    private const int Seeds = 40;

    public static TheoryData<int> EverySeed => [.. Enumerable.Range(1, Seeds)];

    [Theory]
    [MemberData(nameof(EverySeed))]
    public void The_game_follows_the_model_through_moves_undos_and_the_extra_column(int seed)
    {
        var random = new Random(seed);
        var level = RandomLevels.Deal(random);
        // The model gets the same level as the game, so any later difference comes from the play.
        var model = new Puzzle(level);
        using var game = WithEndlessBoosters(level);

        for (var turn = 0; turn < 30 && model.Outcome == Outcome.Playing; turn++)
        {
            PlayTurn(game, model, random);

            Assert.Equal(model.Board.ToString(), Describe(game));
            Assert.Equal(model.Combo, game.Gameplay.CurrentCombo);
        }

        Assert.Equal(model.Outcome, OutcomeOf(game));
        BoardAssert.AtRest(game);
    }

    [Theory]
    [MemberData(nameof(EverySeed))]
    public void Clicking_without_waiting_leaves_a_sound_board_that_undoes_to_the_start(int seed)
    {
        // Random uses the absolute value of a negative seed, so seeds 1 to 40 act here as 41 to 80
        // and never repeat a level of the test above.
        var random = new Random(-seed - Seeds);
        var level = RandomLevels.Deal(random);
        using var game = WithEndlessBoosters(level);

        for (var i = 0; i < 200 && OutcomeOf(game) == Outcome.Playing; i++)
        {
            Fidget(game, random);
        }

        game.Settle();
        // The clicking may stop with a cube still lifted, which would not count as a board at
        // rest.
        game.World.NewEntity(new UnselectCellsColumnRequest());
        BoardAssert.AtRest(game);

        // Only if no cube was lost or doubled on the way does this lead back to where the level began. A level that has
        // ended takes no undo, so it is put back in play for each: a move made as the last target flew is won again.
        while (game.Gameplay.ActionsHistory.ActionsCount > 0)
        {
            game.RuntimeData.GameplayState = GameplayState.Gameplay;
            game.World.NewEntity(new UndoRequest());
            game.Settle();
        }

        // Undoing does not remove an extra column. The expected start is therefore the dealt board
        // with one more column for each that the game has beyond the level: five shown for a level
        // of four adds one.
        var start = game.Columns.Skip(level.Columns.Length)
            .Aggregate(Board.Of(level), (board, _) => board.WithExtraColumn());
        Assert.Equal(start.ToString(), Describe(game));
        BoardAssert.AtRest(game);
    }

    [Theory]
    [InlineData("Main")]
    [InlineData("Alternate")]
    public void Every_shipped_level_can_be_won_without_a_booster(string pack)
    {
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Resources", "Levels", pack));
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            // Away from its own place in the pack, a level has no tutorial to steer the play.
            using var game = GameRun.AtLevel(
                GameRun.TestLevelIndex, run => run.ReplaceLevel(GameRun.TestLevelIndex, File.ReadAllText(file)));
            // If the solver returned null for a level, the loop would throw and the test would
            // fail.
            foreach (var (from, to) in Solver.Solve(Level.Load(file))!)
            {
                game.Move(from, to);
            }

            // One test covers a whole pack, so the message has to name the file and the board it
            // ended on.
            Assert.True(OutcomeOf(game) == Outcome.Won, $"{Path.GetFileName(file)} ended as {Describe(game)}");
            Assert.DoesNotContain(game.LogLines, line => line.Contains("Check pool capacities"));
        }
    }

    private static GameRun WithEndlessBoosters(Level level)
    {
        var game = GameRun.WithLevel(level);
        // Set after the level is dealt and far above what 30 turns can use, so that no booster is
        // refused for want of stock or paid for with gold.
        game.RuntimeData.Boosters[BoosterType.Rewind] = game.RuntimeData.Boosters[BoosterType.ExtraColumn] = 999;
        return game;
    }

    private static void PlayTurn(GameRun game, Puzzle model, Random random)
    {
        var moves = model.Board.Moves();
        var merges = moves.FindAll(model.Board.IsMerge);
        // Of twelve rolls, 0 asks for the extra column, 1 to 3 undo, 4 to 9 prefer a merge and 10
        // or 11 take any move. A roll of 0 becomes an undo once the extra column is there, and so
        // does any roll when no move is left. With no playable cubes and no moves the turn passes.
        var roll = random.Next(12);
        if (roll == 0 && !model.HasExtraColumn && game.Gameplay.HasPlayableCubes)
        {
            model.AddExtraColumn();
            game.Use(game.Hud.ExtraColumn);
        }
        else if ((roll < 4 || moves.Count == 0) && game.Gameplay.HasPlayableCubes)
        {
            model.Undo();
            game.Use(game.Hud.Rewind);
        }
        else if (moves.Count > 0)
        {
            var choices = roll < 10 && merges.Count > 0 ? merges : moves;
            var move = choices[random.Next(choices.Count)];
            model.Play(move);
            game.Move(move.From, move.To);
        }
    }

    /// <summary>A click or a drag, now and then with a second finger on a booster; then a few uneven frames.</summary>
    private static void Fidget(GameRun game, Random random)
    {
        var point = AnyPoint();
        game.Press(point);
        // In one round of eight a second finger touches a booster while the first is still down,
        // for no frame or for one.
        if (random.Next(8) == 0)
        {
            var button = GameRun.ScreenPointOf(random.Next(2) == 0 ? game.Hud.Rewind : game.Hud.ExtraColumn);
            Input.Report(new Touch(Id: 1, button, TouchPhase.Began));
            game.Frames(random.Next(2));
            Input.Report(new Touch(Id: 1, button, TouchPhase.Ended));
        }

        game.Frames(random.Next(4) == 0 ? random.Next(5) : 0);
        // One time in four the release lands on a newly drawn point, which makes a drag of the
        // click.
        game.Release(random.Next(4) == 0 ? AnyPoint() : point);
        // Up to three frames pass, now and then long ones of 0.15 seconds, so animations also meet
        // large time steps.
        game.Frames(random.Next(4), seconds: random.Next(10) == 0 ? 0.15f : HeadlessHost.FrameTime);

        // Of forty draws one hits the extra column button, five the rewind and the rest a column.
        // The columns are counted on each call, so an added one is hit too.
        Vector2 AnyPoint() => random.Next(40) switch
        {
            0 => GameRun.ScreenPointOf(game.Hud.ExtraColumn),
            < 6 => GameRun.ScreenPointOf(game.Hud.Rewind),
            _ => game.ScreenPointOfColumn(random.Next(game.Gameplay.CellsColumns.Count)),
        };
    }

    private static Outcome OutcomeOf(GameRun game) => game.RuntimeData.GameplayState switch
    {
        GameplayState.Win => Outcome.Won,
        GameplayState.Fail => Outcome.Lost,
        _ => Outcome.Playing,
    };

    /// <summary>
    /// Has to match the text of the model's board exactly, for example "2 8 | 2 8 for 4x2".
    /// </summary>
    private static string Describe(GameRun game) => $"{string.Join(" | ", game.Columns)} for {game.Targets}";
}
