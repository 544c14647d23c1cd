namespace Game.Tests;

public sealed class SelectionTests
{
    private const int None = RuntimeGameplayStateData.NoColumn;

    [Fact]
    public void Taps_that_make_no_move_only_change_the_selection()
    {
        using var game = GameRun.WithLevel(columns: ["2 8", "4 8", "2", "", "2048 8", "2048 8"], chains: [(0, 64)]);
        var board = game.Columns;
        (int Tapped, int Selected)[] taps =
        [
            (3, None), // nothing to lift
            (2, None), // chained
            (1, 1),
            (1, None), // put back
            (1, 1),
            (0, 0), // another number takes the selection over
            (2, None), // an equal number, but chained
            (4, 4),
            (5, 5), // the largest cubes do not merge
            (5, None),
        ];

        foreach (var (tapped, selected) in taps)
        {
            game.Tap(tapped);

            Assert.Equal(selected, game.Gameplay.SelectedCellsColumnIndex);
            Assert.Equal(board, game.Columns);
        }

        BoardAssert.AtRest(game);
    }

    [Fact]
    public void A_drag_to_another_column_is_a_move_unless_it_ends_on_the_hud()
    {
        using var game = GameRun.WithLevel(columns: ["2 4", "2 8", ""]);

        Drag(game.ScreenPointOfColumn(0), game.ScreenPointOfColumn(1));
        Assert.Equal(["4", "4 8", ""], game.Columns);

        Drag(game.ScreenPointOfColumn(0), GameRun.ScreenPointOf(game.Hud.ExtraColumn));
        Assert.Equal(["4", "4 8", ""], game.Columns);
        Assert.Equal(0, game.Gameplay.SelectedCellsColumnIndex);

        void Drag(Vector2 from, Vector2 to)
        {
            game.Press(from);
            game.DragTo(to);
            game.Wait(0.1f);
            game.Release(to);
            game.Settle();
        }
    }

    [Fact]
    public void The_board_takes_no_tap_while_it_is_being_built_nor_from_two_fingers()
    {
        using var game = GameRun.WithLevel(columns: ["2", "2"]);
        game.Click(game.Hud.Restart);
        game.WaitForLevel();

        game.Tap(0);
        Assert.Equal(None, game.Gameplay.SelectedCellsColumnIndex);

        game.WaitForBoard();
        Input.Report(new Touch(Id: 1, game.ScreenPointOfColumn(1), TouchPhase.Began));
        game.Tap(0);
        Assert.Equal(None, game.Gameplay.SelectedCellsColumnIndex);
    }
}
