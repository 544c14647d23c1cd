/*
 * Checks single moves and their undo on small boards whose result is known in advance. Boards are
 * written as column strings with the top cube first, a question mark for a hidden number and
 * parentheses for a spawner with the numbers it still holds. Most tests move, compare the columns
 * and targets, then undo and expect the earlier state back, including chains, hidden numbers,
 * spawners and combo. Others time an undo against cubes in flight or send requests that the board
 * cannot carry out.
 */
namespace Game.Tests;

public sealed class MoveTests
{
    [Theory]
    [InlineData("2 8 | 2 16 | ", 0, 1, "8 | 4 16 | ")] // a merge
    [InlineData("2 4? 8? | 4 _ _ | ", 0, 2, "4 8? | 4 | 2")] // a move, which uncovers a hidden number
    [InlineData("32 8 | 32 4? | ", 1, 0, "8 | 4 | ")] // the merged cube is a target, and leaves
    [InlineData("2 (8,16) | 2 | ", 0, 1, "8 (16) | 4 | ")] // the start column is refilled
    [InlineData("32 (2) | 32 (4,8) | ", 0, 1, "2 () | 4 (8) | ")] // and so is the column that a target leaves
    [InlineData("2 4 | (8,16) | ", 0, 1, "4 | 2 8 (16) | ")] // a spawner emits under the cube that is put on it
    [InlineData("2 | (8) 4 | ", 0, 1, " | 2 (8) 4 | ")] // one that is not alone does not emit
    [InlineData("2 | 2 | 4 (8)", 0, 1, " | 4 | 4 (8)")] // nor does a covered one
    public void A_move_changes_the_board_and_its_undo_restores_it(string board, int from, int to, string expected)
    {
        using var game = GameRun.WithLevel(columns: board.Split(" | "), targets: "64x2");
        var before = game.Columns;

        game.Move(from, to);

        Assert.Equal(expected.Split(" | "), game.Columns);
        // Only the cases with 32s make a 64, which flies off and lowers the count from 2 to 1; the
        // undo has to bring it back to 2.
        Assert.Equal(board.Contains("32") ? "64x1" : "64x2", game.Targets);
        BoardAssert.AtRest(game);

        game.Use(game.Hud.Rewind);

        Assert.Equal(before, game.Columns);
        Assert.Equal("64x2", game.Targets);
        BoardAssert.AtRest(game);
    }

    [Fact]
    public void Undoing_a_merge_closes_the_chain_it_opened()
    {
        using var game = GameRun.WithLevel(columns: ["2 4", "2 8", "(2,2)"], targets: "16", chains: [(0, 4)]);
        var chain = game.World.GetFilter<Query<Chain>>().First().GetComponent<Animatable>().Animator;

        game.Move(from: 0, to: 1);

        // Merging the 2s makes the 4 that opens the bottom row. The spawner there is set free and
        // emits its first 2, which the undo must take back in.
        Assert.Equal(["4", "4 8", "2 (2)"], game.Columns);
        Assert.Equal("ChainBreak", chain.CurrentState?.Name);

        game.Click(game.Hud.Rewind);

        Assert.Equal(["2 [4]", "2 [8]", "[(2,2)]"], game.Columns);
        Assert.Equal("ChainBreakReversed", chain.CurrentState?.Name);
    }

    [Fact]
    public void A_chain_that_holds_no_cell_closes_with_the_undo_of_the_merge_that_broke_it()
    {
        // The chain lies on the bottom row, where each column has an empty slot, so there is no
        // cell to show its state and only its animation can be checked.
        using var game = GameRun.WithLevel(columns: ["2 2 _", "2 _", "2 _"], chains: [(0, 4)]);
        var chain = game.World.GetFilter<Query<Chain>>().First().GetComponent<Animatable>().Animator;
        game.Move(from: 0, to: 1);
        game.Move(from: 0, to: 2);

        // The first undo takes back the second merge, and the chain stays broken because the first
        // merge still stands. Only the second undo closes it.
        foreach (var expected in (string[])["ChainBreak", "ChainBreakReversed"])
        {
            game.Use(game.Hud.Rewind);
            Assert.Equal(expected, chain.CurrentState?.Name);
        }
    }

    [Fact]
    public void Cubes_that_undos_make_anew_keep_their_chains_and_hidden_numbers()
    {
        using var game = GameRun.WithLevel(columns: ["2 8?", "2 8", "8 16", ""], chains: [(0, 4)]);
        var before = game.Columns;
        game.Move(from: 0, to: 1);
        game.Move(from: 0, to: 3);
        // The 8 from the first column merges with the 8 of the third and is gone. The undos have
        // to make it anew and, back in its first place, hide its number and chain it again.
        game.Move(from: 3, to: 2);

        Repeat(3, () => game.Use(game.Hud.Rewind));

        Assert.Equal(before, game.Columns);
    }

    [Fact]
    public void Each_undo_gives_every_cube_back_the_hidden_number_it_had()
    {
        using var game = GameRun.WithLevel(columns: ["8? 8?", "", "2"]);
        Stack<string[]> before = [];
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0), (0, 1)])
        {
            // Pushed before each move, so that popping gives the states in the order in which the
            // undos return to them.
            before.Push(HiddenNumbers(game));
            game.Move(from, to);
        }

        while (before.TryPop(out var expected))
        {
            game.Use(game.Hud.Rewind);
            Assert.Equal(expected, HiddenNumbers(game));
        }

        // Whether or not it can be seen: a cube on top always shows its number.
        static string[] HiddenNumbers(GameRun game) => [.. Enumerable.Range(0, game.Columns.Length).Select(column =>
            string.Join(' ', game.CellsOf(column).Reverse().Select(cell => cell.GetComponent<Cube>())
                .Select(cube => $"{(int)cube.Number}{(cube.IsNumberHidden ? "?" : "")}")))];
    }

    [Fact]
    public void An_undo_catches_only_its_own_cube_on_the_way_to_the_targets()
    {
        using var game = GameRun.WithLevel(columns: ["2", "2", "8", "8"], targets: "4x2 16x2");
        // Taps columns 0 to 3 in turn, which makes a 4 and then a 16 without waiting for either to
        // arrive.
        Repeat(4, game.Tap);

        // Cubes already marked for destruction are left out, so the two that remain are the merged
        // ones, both still in flight.
        Assert.Equal(2, game.Count<Cube>() - game.Count<DestroyRequest>());
        game.Use(game.Hud.Rewind);

        Assert.Equal(["", "", "8", "8"], game.Columns);
        // The undo caught the 16, the latest merge, while the 4 flew on and was counted.
        Assert.Equal("4x1 16x2", game.Targets);
    }

    [Fact]
    public void A_target_merge_can_be_undone_in_any_frame_from_its_take_off_to_its_arrival()
    {
        using var game = GameRun.WithLevel(columns: ["2 8", "2 8"], targets: "4x2");
        var look = Shared<GameplayData>.Get().LookAndFeel;
        // The time from take-off to arrival in frames. The loop runs a little past it, to cover
        // the arrival itself and the frames just after.
        var journey = (look.CubeFlyToMergeAnimationDuration + look.FlyToTargetDuration) / HeadlessHost.FrameTime;

        for (var frames = 0; frames < journey + 3; frames++)
        {
            game.Tap(0);
            game.Click(game.ScreenPointOfColumn(1));
            game.Frames(frames);
            game.World.NewEntity(new UndoRequest());
            game.Settle();

            Assert.Equal(["2 8", "2 8"], game.Columns);
            Assert.Equal("4x2", game.Targets);
            BoardAssert.AtRest(game);
        }
    }

    [Fact]
    public void Undo_requests_are_served_one_after_another_and_spare_ones_are_dropped()
    {
        using var game = GameRun.WithLevel(columns: ["2 (4,8)", "2", ""]);
        game.Move(from: 0, to: 1);
        game.Move(from: 0, to: 1);
        Assert.Equal(2, game.Gameplay.CurrentCombo);

        // Only two moves were made, so the third request finds nothing to undo and must not upset
        // the board.
        Repeat(3, () => game.World.NewEntity(new UndoRequest()));
        game.Settle();

        Assert.Equal(["2 (4,8)", "2", ""], game.Columns);
        Assert.Equal(0, game.Gameplay.CurrentCombo);
        BoardAssert.AtRest(game);
    }

    [Fact]
    public void A_request_that_does_not_fit_the_board_is_reported_and_changes_nothing()
    {
        using var game = GameRun.WithLevel(columns: ["2", "4", "", ""]);
        string[] errors =
        [
            "Cube numbers are not equal",
            "Cube index out of range: -1",
            "Start cube not found",
            "No cube found in the start column",
            "Finish column not found",
        ];
        Array.ForEach(errors, game.ExpectError);
        // Takes away the fourth column, so that the last request below names one that no longer
        // exists.
        game.World.DeleteEntity(game.Gameplay.CellsColumns[3].Id);

        game.World.NewEntity(new MergeCubesRequest { StartColumnIndex = 0, FinishColumnIndex = 1 });
        // The start column is empty, which accounts for the three errors in the middle of the
        // list, among them the index -1.
        game.World.NewEntity(new MoveCubeToEmptyColumnRequest { StartColumnIndex = 2, FinishColumnIndex = 0 });
        game.World.NewEntity(new MoveCubeToEmptyColumnRequest { StartColumnIndex = 0, FinishColumnIndex = 3 });
        game.Frames();

        Assert.Equal(errors, game.LogLines.Where(errors.Contains));
        Assert.Equal([1, 1, 0], Enumerable.Range(0, 3).Select(column => game.CellsOf(column).Length));
    }

    /// <summary>
    /// The lambda takes a parameter, so this calls the overload below and not itself.
    /// </summary>
    private static void Repeat(int times, Action action) => Repeat(times, _ => action());

    /// <summary>
    /// Passes 0 up to times - 1, which lets a tap take the number as its column.
    /// </summary>
    private static void Repeat(int times, Action<int> action) => Enumerable.Range(0, times).ToList().ForEach(action);
}
