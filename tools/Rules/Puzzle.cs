namespace Rules;

/// <summary>A level being played: the current board, the undo history and both boosters.</summary>
public sealed class Puzzle(Level level)
{
    private readonly Stack<Board> history = [];

    public Board Board { get; private set; } = Board.Of(level);

    public Outcome Outcome => Board.Outcome;

    /// <summary>The number of moves that can be undone.</summary>
    public int MovesMade => history.Count;

    /// <summary>Merges since the last plain move or undo.</summary>
    public int Combo { get; private set; }

    public bool HasExtraColumn => Board.Columns.Length > level.Columns.Length;

    /// <exception cref="ArgumentException">The board does not allow the move.</exception>
    public void Play(Move move)
    {
        var next = Board.After(move);
        Combo = Board.IsMerge(move) ? Combo + 1 : 0;
        history.Push(Board);
        Board = next;
    }

    /// <summary>Takes back the last move, if there is one. An extra column added since then stays.</summary>
    public void Undo()
    {
        if (!history.TryPop(out var previous))
        {
            return;
        }

        while (previous.Columns.Length < Board.Columns.Length)
        {
            previous = previous.WithExtraColumn();
        }

        Board = previous;
        Combo = 0;
    }

    public void AddExtraColumn() => Board = Board.WithExtraColumn();
}
