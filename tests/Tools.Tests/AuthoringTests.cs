/*
 * Checks the authoring tools on small levels written as text: the solver's verdicts, the trip
 * through JSON and back, and the dealer.
 */
namespace Tools.Tests;

public sealed class AuthoringTests
{
    [Fact]
    public void The_solver_knows_a_level_that_its_last_merge_loses()
    {
        // Merging the two 2s makes the only target, but leaves 8 beside 16 with no move to play,
        // so the level counts as lost.
        var level = Level.Of(["2 8", "2 16"], "4");

        Assert.Null(Solver.Solve(level));
        Assert.True(Solver.CanBeLost(level));
    }

    [Fact]
    public void A_level_survives_being_written_and_read()
    {
        // A target without a count is wanted once: "16 4x2" reads as one 16 and two 4s.
        var level = Level.Of(["2 4? (8,2) _", "2048", ""], "16 4x2", (1, 8), (0, 32));

        var copy = LevelJson.Read(level.ToJson());

        Assert.Equal("2 4? (8,2) _ | 2048 | ", copy.ToString());
        Assert.Equal<Target>([new(16, 1), new(4, 2)], copy.Targets);
        Assert.Equal<ChainRow>([new(1, 8), new(0, 32)], copy.Chains);
    }

    [Fact]
    public void A_seed_deals_one_winnable_level_in_the_shape_of_the_sketch()
    {
        var sketch = Level.Of(["2 2 2?", "2 2 (2,2)", "2 2 _", "2 2 2"], "16 128");
        // Without its digits a level keeps its spaces, marks and brackets: "2 2?" and "8 4?" both
        // give " ?".
        static string Shape(Level level) => string.Concat(level.ToString().Where(c => !char.IsDigit(c)));

        var level = new Dealer(sketch, carelessWins: 0.6, seed: 1).Deal();

        Assert.Equal(level.ToJson(), new Dealer(sketch, carelessWins: 0.6, seed: 1).Deal().ToJson());
        Assert.Equal(Shape(sketch), Shape(level));
        Assert.NotNull(Solver.Solve(level));
        Assert.InRange(Rating.Careless(level).Wins, 0.5, 0.7);
    }
}
