/*
 * Pins down the rules of play on boards written as text, where a column's first item is the one
 * that moves, "?" marks a hidden number, round brackets a spawner with its queue, and square
 * brackets a locked slot. Tests of single moves use Board.After, which returns the next board;
 * tests of combos, undo and the extra column go through Puzzle, which holds the current one.
 */
using System.Text.Json;

namespace Tools.Tests;

public sealed class RulesTests
{
    /// <summary>
    /// In the fourth case the moving 2 uncovers (4,8), which emits 4 and keeps (8). The merged 4 is
    /// the target and leaves, so (16) is uncovered too and emits its 16. In the fifth case the 4
    /// stays and keeps (16) covered.
    /// </summary>
    [Theory]
    [InlineData("2 8? 4?|2", "64", "8 4?|4")] // A merge stays, and uncovers a hidden number.
    [InlineData("2 8|2 16", "4", "8|16")] // A target leaves the board.
    [InlineData("2 8|_ _", "64", "8|2")]
    [InlineData("2 (4,8)|2 (16)", "4", "4 (8)|16 ()")] // One spawner emits at take-off, one at landing.
    [InlineData("2 (4,8)|2 (16)", "64", "4 (8)|4 (16)")]
    [InlineData("2|(4,8)", "64", "|2 4 (8)")] // An uncovered spawner emits under the cube in flight.
    [InlineData("2 (4) 8|2", "64", "(4) 8|4")] // Only a spawner alone in its column emits.
    public void The_first_column_plays_onto_the_second(string before, string targets, string after)
    {
        var board = Board.Of(Level.Of(before.Split('|'), targets));

        Assert.Equal(after.Split('|'), board.After(new Move(0, 1)).Describe());
    }

    [Theory]
    [InlineData("2|4", Outcome.Lost, 0)]
    [InlineData("2048|2048", Outcome.Lost, 0)]
    [InlineData("2|(2)", Outcome.Lost, 1)] // A loaded spawner takes a cube but does not save the level.
    [InlineData("(4) 2|2", Outcome.Playing, 1)] // The test sees the highest unlocked cube, buried or not.
    [InlineData("2|4|", Outcome.Playing, 2)]
    public void The_loss_test_is_not_quite_the_lack_of_moves(string columns, Outcome outcome, int moves)
    {
        var board = Board.Of(Level.Of(columns.Split('|'), "64"));

        Assert.Equal((outcome, moves), (board.Outcome, board.Moves().Count));
    }

    /// <summary>
    /// Once the 4 has left, 8 beside 16 has no move, 8 beside 8 can merge, and 8 beside an empty
    /// column can move there.
    /// </summary>
    [Theory]
    [InlineData("2 8|2 16", Outcome.Lost)]
    [InlineData("2 8|2 8", Outcome.Won)]
    [InlineData("2 8|2", Outcome.Won)]
    public void The_last_target_wins_only_if_a_move_is_left(string columns, Outcome outcome) =>
        Assert.Equal(outcome, Board.Of(Level.Of(columns.Split('|'), "4")).After(new Move(0, 1)).Outcome);

    [Fact]
    public void The_chain_listed_last_holds_a_row_until_its_number_is_made()
    {
        var puzzle = new Puzzle(Level.Of(["2 8 16", "2 (32) _", "4 _ _"], "64", (1, 8), (0, 32)));
        // The 8 and the spawner wait for an 8 to be made, the 16 for a 32.
        Assert.Equal(["2 [8] [16]", "2 [(32)]", "4"], puzzle.Board.Describe());

        puzzle.Play(new Move(1, 0));
        Assert.Equal(["4 [8] [16]", "[(32)]", "4"], puzzle.Board.Describe());

        puzzle.Play(new Move(0, 2));
        Assert.Equal(["8 [16]", "32 ()", "8"], puzzle.Board.Describe());

        // This makes a 16, yet the 16 in column 0 is still locked, so the equal pair may not
        // merge. The 32 that the spawner emitted did not open the chain.
        puzzle.Play(new Move(0, 2));
        Assert.False(puzzle.Board.Allows(new Move(0, 2)));
        Assert.Equal(3, puzzle.Combo);
    }

    [Fact]
    public void Undo_restores_locks_queues_and_targets_but_keeps_the_extra_column()
    {
        // The first merge makes 4, which meets a target, opens the chain and lets the spawner
        // emit, so undoing it has all of these to restore.
        var puzzle = new Puzzle(Level.Of(["2 (8)", "2 8?"], "4 16", (0, 4)));
        puzzle.Play(new Move(0, 1));
        puzzle.AddExtraColumn();
        puzzle.Play(new Move(1, 2));

        // Three undos follow two moves and one added column; the empty third column is still there
        // at the end.
        puzzle.Undo();
        puzzle.Undo();
        puzzle.Undo();

        Assert.Equal("2 [(8)] | 2 [8?] |  for 4x1 16x1", puzzle.Board.ToString());
    }

    [Theory]
    [InlineData("""{ "Type": 30, "Data": { "Number": 2 } }""")]
    [InlineData("""{ "Type": 10, "Data": { "Number": 6 } }""")]
    [InlineData("""{ "Type": 20, "Data": { "NumbersToSpawn": [] } }""")]
    public void A_bad_slot_is_reported_with_its_place(string slot)
    {
        var json = $$"""{ "Columns": [{ "Cells": [{{slot}}] }] }""";

        // The message must give the place as a path with indexes that start at zero.
        var error = Assert.Throws<JsonException>(() => LevelJson.Read(json));

        Assert.Contains("Columns[0].Cells[0]", error.Message);
    }
}
