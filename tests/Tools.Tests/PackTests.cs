/*
 * Holds the two level packs to their design rules: size, winnability, variety, the order of
 * lessons and the curve of difficulty. LoadPack reads a pack from the output folder; Solver then
 * finds winning lines, Board replays them, and Rating measures how often a careless or a careful
 * player wins. Tests on the order of play rely on a level's place in the array, which comes from
 * its file name.
 */
namespace Tools.Tests;

public sealed class PackTests
{
    /// <summary>
    /// Index 0 is the first level of the pack, so slices such as [..2] mean the opening levels.
    /// </summary>
    private static readonly Level[] MainPack = LoadPack("Main");
    private static readonly Level[] AlternatePack = LoadPack("Alternate");

    [Theory]
    [InlineData("Main", 60)]
    [InlineData("Alternate", 20)]
    public void Every_level_fits_the_screen_and_can_be_won(string name, int count)
    {
        var pack = LoadPack(name);

        Assert.Equal(count, pack.Length);
        Assert.All(pack, level =>
        {
            AssertFits(level);
            var line = Solver.Solve(level);
            Assert.NotNull(line);
            Assert.InRange(line.Count, 3, 45);
            // Replays the solver's line move by move through the board's own rules, so a solver
            // that misjudged a move would be caught here.
            Assert.Equal(Outcome.Won, line.Aggregate(Board.Of(level), (board, move) => board.After(move)).Outcome);
        });
    }

    [Fact]
    public void No_two_levels_are_alike_but_the_tutorial_that_opens_both_packs()
    {
        // Sorting the column texts makes two levels alike when they differ only in the order of
        // their columns. The targets are not in these texts, so a change of targets alone does not
        // make a level distinct.
        static string Essence(Level level) => string.Join('|', Board.Of(level).Describe().Order());

        // The shared opening is compared here as JSON, then skipped in the second pack below,
        // where it would count as a repeat.
        Assert.Equal(MainPack[..2].Select(level => level.ToJson()), AlternatePack[..2].Select(level => level.ToJson()));
        Assert.Distinct(MainPack.Concat(AlternatePack[2..]).Select(Essence));
    }

    [Fact]
    public void The_tutorial_levels_start_where_the_hand_points_and_cannot_be_lost()
    {
        var (merging, moving) = (Board.Of(MainPack[0]), Board.Of(MainPack[1]));

        Assert.Equal([new Move(0, 1), new Move(1, 0)], merging.Moves());
        // The second tutorial level teaches moving, so its opening offers no merge that could
        // distract from it.
        Assert.DoesNotContain(moving.Moves(), moving.IsMerge);
        Assert.Equal(new Move(0, 2), Solver.Solve(MainPack[1])?[0]);
        Assert.DoesNotContain(MainPack[..2], Solver.CanBeLost);
    }

    [Theory]
    [InlineData("Main")]
    [InlineData("Alternate")]
    public void Each_mechanic_first_appears_alone_in_a_small_level(string name)
    {
        // In order: columns with unequal numbers of empty slots, hidden numbers, chains, and
        // spawners.
        Predicate<Level>[] mechanics =
        [
            level => level.Columns.DistinctBy(column => column.Count(slot => slot.IsEmpty)).Count() > 1,
            level => level.Slots.Any(slot => slot.IsHidden),
            level => !level.Chains.IsEmpty,
            level => level.Slots.Any(slot => slot.IsSpawner),
        ];
        var firstTwenty = LoadPack(name)[..20];

        Assert.All(mechanics, mechanic =>
        {
            // The first level that satisfies a mechanic is its lesson. Single then requires that
            // none of the other predicates hold for that level, and First throws if the mechanic
            // is missing from the first twenty.
            var lesson = firstTwenty.First(level => mechanic(level));
            Assert.Single(mechanics, other => other(lesson));
            Assert.InRange(lesson.Slots.Count(slot => !slot.IsEmpty), 1, 12);
        });
    }

    [Fact]
    public void Difficulty_rises_through_each_twenty_with_a_rest_after_the_hardest()
    {
        var ratings = MainPack.Select(level => Rating.Careless(level, games: 500)).ToArray();
        var wins = Array.ConvertAll(ratings, rating => rating.Wins);
        // The middle of twenty sorted values lies between the 10th and the 11th, hence skip 9,
        // take 2 and average. Sixty levels give three medians.
        var medians = wins.Chunk(20).Select(twenty => twenty.Order().Skip(9).Take(2).Average()).ToArray();
        // A low share of wins means a hard level, so the first three in ascending order are the
        // hardest. Index is taken before chunking to keep each level's place in the whole pack.
        var hardest = wins.Index().Chunk(20).SelectMany(twenty => twenty.OrderBy(level => level.Item).Take(3));

        Assert.All(ratings, rating => Assert.Equal(0, rating.Stalls));
        Assert.All(wins[..5], share => Assert.InRange(share, 0.6, 1));
        Assert.Equal(medians.OrderDescending(), medians);
        Assert.InRange(medians[2], 0, 0.15);
        // The level after a hard one must be won more often. The remainder wraps round: after
        // index 59 of 60 comes index 0.
        Assert.All(hardest, level => Assert.True(wins[(level.Index + 1) % wins.Length] > level.Item, $"{level}"));
    }

    /// <summary>
    /// Levels with hidden numbers or spawners must still be won by careful play in at least half of
    /// 20 games.
    /// </summary>
    [Fact]
    public void Unseen_numbers_do_not_make_a_level_a_lottery() => Assert.All(
        MainPack.Concat(AlternatePack).Where(level => level.Slots.Any(slot => slot.IsHidden || slot.IsSpawner)),
        level => Assert.InRange(Rating.Careful(level, games: 20).Wins, 0.5, 1));

    [Fact]
    public void Opening_the_lower_of_two_chains_first_never_leaves_a_level_without_a_move_or_an_end()
    {
        foreach (var level in MainPack.Concat(AlternatePack).Where(level => level.Chains.Length > 1))
        {
            // Searches depth first through the boards that can be reached while the first listed
            // chain is still closed. A board is not expanded once that chain opens, the game ends
            // or the same text has been seen; the last of these keeps moves that go back and forth
            // from looping for ever.
            Stack<Board> open = new([Board.Of(level)]);
            HashSet<string> seen = [];
            while (open.TryPop(out var board))
            {
                var isUpperClosed = board.Columns.Any(column => column.Any(s => s.LockedBy == level.Chains[0].Number));
                if (isUpperClosed && board.Outcome == Outcome.Playing && seen.Add(board.ToString()))
                {
                    Assert.True(board.Moves().Count > 0, $"{board}");
                    board.Moves().ForEach(move => open.Push(board.After(move)));
                }
            }
        }
    }

    /// <summary>
    /// Sorted by path because the file system promises no order; the file names must therefore sort
    /// in the order of play.
    /// </summary>
    private static Level[] LoadPack(string name) =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Packs", name)).Order().Select(Level.Load)];

    private static void AssertFits(Level level)
    {
        Assert.InRange(level.Columns.Length, 2, 6);
        Assert.InRange(level.Targets.Length, 1, 4);
        Assert.All(level.Columns, column =>
        {
            // The cells end at the first empty slot, and the next check refuses a cell after it,
            // so a column has no gaps.
            var cells = column.TakeWhile(slot => !slot.IsEmpty).ToList();
            Assert.All(column.Skip(cells.Count), slot => Assert.True(slot.IsEmpty));
            // A spawner may stand only last in its column and never alone. SkipLast leaves nothing
            // of a column with one cell, so Take(1) is what checks that case.
            Assert.DoesNotContain(cells.Take(1).Concat(cells.SkipLast(1)), slot => slot.IsSpawner);

            // With its spawner covered, the only column that ever grows is one that starts without a cube.
            Assert.InRange(column.Length + (cells.Count == 0 ? 1 : 0), 1, level.RowLimit);
        });
    }
}
