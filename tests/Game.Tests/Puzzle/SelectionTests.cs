/*
 * Drives a running game with taps, drags and raw touches, and checks which column ends up lifted
 * and whether the board changes. Each test builds its own level through GameRun, acts on it by
 * column number or screen point, then reads SelectedCellsColumnIndex and the columns as text. The
 * last test also puts in a tutorial sequence of its own, to compare outlines, finger and marks
 * with the moves that the board's rules allow. Those visuals follow a tap with a delay, so it runs
 * frames before looking at them.
 */
using Content;
using Rules;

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

        // The rows share one game, so each expectation builds on the selection that the row before
        // it left. With column 1 lifted (a 4 on top), a tap on column 0 (a 2) cannot merge and
        // moves the selection there; the tap on the chained 2 then drops it, since that column can
        // be neither a target nor lifted.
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

        // A column's text starts at its top: the 2 of "2 4" lands on the 2 of "2 8" and merges
        // into a 4, which leaves "4" and "4 8".
        Drag(game.ScreenPointOfColumn(0), game.ScreenPointOfColumn(1));
        Assert.Equal(["4", "4 8", ""], game.Columns);

        // Column 0 could merge its 4 into column 1 now, but the release over the button makes no
        // move. The press has still lifted column 0, so it stays selected, and no extra column
        // appears.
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

        // The level is loaded but its board is not waited for yet, so this tap falls into the
        // building phase.
        game.Tap(0);
        Assert.Equal(None, game.Gameplay.SelectedCellsColumnIndex);

        game.WaitForBoard();
        // This finger goes down on column 1 and is never lifted, which makes the following tap the
        // second touch at once.
        Input.Report(new Touch(Id: 1, game.ScreenPointOfColumn(1), TouchPhase.Began));
        game.Tap(0);
        Assert.Equal(None, game.Gameplay.SelectedCellsColumnIndex);
    }

    [Fact]
    public void The_outlines_the_marks_and_the_finger_show_just_the_columns_that_a_tap_would_play()
    {
        // Assigned by the arrange callback while the level is set up, and read only later by
        // IsPointedAt.
        SelectColumnTutorialAction finger = null!;
        using var game = GameRun.WithLevel(
            columns: ["8 2", "8", "8 4", "", "(16) 4", "4 2"],
            chains: [(0, 64)],
            arrange: run => run.ReplaceTutorial(() => new SceneObject(
                "Lifts",
                new NarrativeSequence { Id = SequenceId.FirstLevel },
                new SelectCubeTutorialAction(columnIndex: 0),
                finger = new SelectColumnTutorialAction(),
                new SelectCubeTutorialAction(columnIndex: 0),
                new AvailableIndicatorTutorialAction())));
        var others = Enumerable.Range(1, game.Columns.Length - 1).ToArray();
        var playable = others.Select(column => game.Board.Allows(new Move(0, column))).ToArray();
        Assert.Equal([false, true, true, true, false], playable); // chained, a merge, empty, on a spawner, no match

        game.Tap(0);
        game.Frames(2);
        Assert.Equal(playable, others.Select(column => IsOutlinedAsOpen(game, column)));
        // Find gives the first column pointed at, and 0 if there is none; 0 is not among the
        // others, so a missing finger fails the check.
        Assert.Equal(2, Array.Find(others, column => IsPointedAt(game.CellsOf(column))));

        // Puts column 0 back and lifts it again, which takes the sequence past the finger to the
        // step that shows the marks.
        game.Tap(0);
        game.Tap(0);
        game.Wait(0.5f);
        Assert.Equal(playable.Select(isPlayable => isPlayable ? "can" : "cannot"), Marks());

        game.Tap(4);
        game.Settle();
        Assert.Equal("8 (16) [4]", game.Columns[4]);

        bool IsPointedAt(int[] cells) =>
            cells is [.., var top] && top.GetComponent<Transformable>().Transform == finger.TargetTransform;

        // The column's own entity is searched along with its cells, because an empty column has no
        // cell to carry the outline. The colour is compared too, so an enabled outline of another
        // colour does not count.
        static bool IsOutlinedAsOpen(GameRun game, int column) =>
            game.CellsOf(column).Append(game.Gameplay.CellsColumns[column].Id).Any(entity =>
                entity.GetComponent<OutlineOwner>().Outline is { IsEnabled: true, Color: var color }
                && color == Palette.Available);

        static IEnumerable<string> Marks() => SceneManager.FindAll<UiAvailableIndicator>().Select(mark =>
            Path.GetFileNameWithoutExtension(mark.Owner.FindInChildren<Image>()!.Sprite!.Path));
    }
}
