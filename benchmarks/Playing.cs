/*
 * Plays the fullest level in a window of this process and reports what the recorded frames cost in
 * time and bytes. The steps of Measure depend on their order: first uses can be timed once in a
 * process, and MeasureGrowth leaves the game unpaced and sped up. Play, ClickOnScreen and GoTo
 * drive the game, and Longest records such a piece of play and reports its worst frame. Moves are
 * checked against the rules' own board, so a lost click ends the run with an exception.
 */
using QuarvoSdk.Analytics;

namespace Benchmarks;

/// <summary>The figures that are taken frame by frame, while the fullest level is played by pointer.</summary>
internal sealed class Playing(WindowedGame game, FullestLevel level, Report report)
{
    private const double LongestFrame = 50;

    /// <summary>Only a solution's first moves are timed, since each merge leaves the board emptier.</summary>
    private const int TimedMoves = 4;
    private const int TimedRounds = 6;
    private const int LevelChanges = 500;

    /// <summary>Gives the places of the level's columns on the screen.</summary>
    public Vector2[] Measure()
    {
        game.WaitForBoard();
        // Taken while the board is as the level starts, before MeasureMerges adds a column to it.
        Vector2[] columns = [.. Enumerable.Range(0, game.Columns.Length).Select(game.ScreenPointOfColumn)];
        MeasureRest();
        MeasureFirstUses();
        MeasureMerges();
        MeasureGrowth();
        return columns;
    }

    private void MeasureRest()
    {
        game.Wait(2);
        // The wait spans one period of the frame rate report, so that its frame is among those
        // recorded.
        var bytes = game.Record(() => game.Wait(QuarvoEventsTimers.TechCheck)).Select(frame => frame.Bytes).ToList();
        var reporting = bytes.Max();
        // Takes out one entry, the largest. Of 0, 4096, 0 and 0 bytes, 4096 goes to the second row
        // and the first row shows 0; a second frame that allocated would still show there.
        bytes.Remove(reporting);
        report.AtMost("most allocated in a frame at rest, drawing included", bytes.Max(), 0, "bytes");
        report.Figure("  but for the frame in 20 s that reports the frame rate", reporting, "bytes");
    }

    /// <summary>
    /// Each step starts where the last one ended: the settings screen must be closed before the
    /// moves go on, and the win screen must be up before its Skip button can be clicked.
    /// </summary>
    private void MeasureFirstUses()
    {
        Longest("at the first merge", () => Play(0..1));
        Longest("at the first screen", () =>
        {
            game.Click(game.Hud.Settings);
            game.Wait(1);
            ClickOnScreen("Close");
        });
        Longest("from there to the first win and its screen", () =>
        {
            // Goes on from the second move, as the first was played above.
            Play(1..);
            game.WaitUntil(() => Shared<UiService>.Get().ActiveScreen is WinScreen { IsShown: true });
            game.Wait(3);
        });
        Longest("in the first level change", () =>
        {
            // A level change puts another world in place of this one, so the old one is kept to
            // tell when that has happened.
            var won = game.World;
            ClickOnScreen("Skip");
            game.WaitUntil(() => game.World != won);
            game.WaitForBoard();
        });
    }

    /// <summary>
    /// Pools the frames of all rounds, up to 6 x 4 = 24 moves, and keeps those of the level changes
    /// apart. The wait and the booster fall between the recordings and count in neither.
    /// </summary>
    private void MeasureMerges()
    {
        List<FrameCost> changes = [], merges = [];
        for (var round = 0; round < TimedRounds; round++)
        {
            changes.AddRange(game.Record(() => GoTo(level.Index)));
            game.Wait(1);
            // A booster is handed out in each round, so that the click on its button has one to
            // spend.
            game.RuntimeData.Boosters[BoosterType.ExtraColumn] = 1;
            game.Use(game.Hud.ExtraColumn);
            Expect(game.Columns.Length == 7, "the extra column");
            merges.AddRange(game.Record(() => Play(..TimedMoves)));
        }

        var (whole, logic) = (merges.Select(frame => frame.Whole), merges.Select(frame => frame.Logic));
        report.AtMost($"longest frame in {TimedRounds} more level changes", Longest(changes), LongestFrame, "ms");
        report.Figure("floor: a backdrop and 150 blended quads, median", report.Floor, "ms");
        // The target follows the machine: a floor of 3 ms allows 6 ms. Report.Floor must have been
        // set by now.
        report.AtMost($"merging on level {level.Index + 1}, median frame", whole.Median(), 2 * report.Floor, "ms");
        report.AtMost($"  99th percentile of {merges.Count} frames", whole.Percentile(99), 16.7, "ms");
        report.AtMost("  game logic without drawing, median", logic.Median(), 0.25, "ms");
        report.Figure("  game logic without drawing, mean", logic.Average(), "ms");
    }

    /// <summary>Goes round and round the pack, once a first round has filled every cache.</summary>
    private void MeasureGrowth()
    {
        var pack = Shared<LevelsData>.Get().MaxLevel;
        // The order matters: the tuple is evaluated from left to right, so textures and memory are
        // read after the warming round.
        var (before, textures, resident) = (CountAfter(pack), game.TextureCount, Environment.WorkingSet);
        var after = CountAfter(LevelChanges);

        var what = $"over {LevelChanges} level changes";
        report.FlatSize($"managed heap {what}", before.HeapBytes, after.HeapBytes);
        report.Flat($"objects {what}", before.Objects, after.Objects);
        report.Flat($"tweens {what}", before.Tweens, after.Tweens);
        report.Flat($"textures {what}", textures, game.TextureCount);
        report.FlatSize("  resident memory, the benchmark's own included", resident, Environment.WorkingSet);

        // Ends on the fullest level whatever the number of changes, so that both counts are taken
        // with the same board loaded. Before that the index wraps round: in a pack of 40, changes
        // 39, 40 and 41 go to levels 39, 0 and 1. Pace and time scale are not put back, which is
        // why nothing timed by the frame may follow.
        Census CountAfter(int changes)
        {
            (game.IsPaced, Time.Scale) = (false, 100);
            for (var i = 1; i <= changes; i++)
            {
                GoTo(i < changes ? i % pack : level.Index);
            }

            game.Wait(1);
            return Census.Take();
        }
    }

    /// <summary>
    /// Goes by the whole frame, drawing included. Max throws on an empty list, so the play recorded
    /// must take at least one frame.
    /// </summary>
    private static double Longest(List<FrameCost> frames) => frames.Max(frame => frame.Whole);

    private void Longest(string when, Action play) =>
        report.AtMost($"longest frame {when}", Longest(game.Record(play)), LongestFrame, "ms");

    private void Play(Range moves)
    {
        foreach (var move in level.Solution.Take(moves))
        {
            // Worked out before the click, from the board as it stands; afterwards the game's
            // columns must match it.
            var expected = game.Board.After(move).Describe();
            game.Move(move.From, move.To);
            Expect(game.Columns.SequenceEqual(expected), $"the move {move}");
        }
    }

    private void ClickOnScreen(string name)
    {
        var screen = Shared<UiService>.Get().ActiveScreen!.Owner;
        // Single throws unless exactly one button of the active screen has this name.
        game.Click(screen.FindAllInChildren<Button>().Single(button => button.Owner.Name == name));
        game.Wait(1);
    }

    /// <summary>
    /// Asks for the level by an entity in the current world, then runs the game until the level is
    /// there.
    /// </summary>
    private void GoTo(int levelIndex)
    {
        game.World.NewEntity(new ChangeLevelRequest { LevelIndex = levelIndex });
        game.WaitForLevel();
    }

    /// <summary>A click that did nothing would make the figures look better than they are.</summary>
    private static void Expect(bool happened, string what)
    {
        if (!happened)
        {
            throw new InvalidOperationException($"The game did not take {what}");
        }
    }
}
