using Column = System.Collections.Immutable.ImmutableStack<Rules.Slot>;

namespace Rules;

/// <summary>A position at rest, with every animation over. It never changes: a move gives a new board.</summary>
/// <param name="Columns">Left to right; each lists its cubes and spawners top first, without empty slots.</param>
/// <param name="Targets">What is still to be produced.</param>
public sealed record Board(ImmutableArray<Column> Columns, ImmutableArray<Target> Targets)
{
    /// <summary>The loss comes first: a last merge that leaves no move loses before its cube is counted.</summary>
    public Outcome Outcome =>
        HasNoMoreMoves() ? Outcome.Lost : Targets.All(target => target.Count < 1) ? Outcome.Won : Outcome.Playing;

    /// <summary>The board that a level starts with. A spawner that starts uncovered waits for the first move.</summary>
    public static Board Of(Level level) =>
        new([.. level.Columns.Select(slots => BuildColumn(slots, level.Chains))], level.Targets);

    /// <summary>The cube or spawner on top of a column; <see cref="Slot.Empty"/> when it has none.</summary>
    public Slot Top(int column) => Columns[column].IsEmpty ? Slot.Empty : Columns[column].Peek();

    public bool IsMerge(Move move) => move.From != move.To && Top(move.From).MergesWith(Top(move.To));

    /// <summary>A free cube may merge, or go to any column without a cube on top, even onto a loaded spawner.</summary>
    public bool Allows(Move move) => IsMerge(move) || (Top(move.From).IsFreeCube && !Top(move.To).IsCube);

    /// <summary>Every move that is allowed.</summary>
    public List<Move> Moves()
    {
        List<Move> moves = [];
        for (var from = 0; from < Columns.Length; from++)
        {
            for (var to = 0; to < Columns.Length; to++)
            {
                if (Allows(new Move(from, to)))
                {
                    moves.Add(new Move(from, to));
                }
            }
        }

        return moves;
    }

    /// <summary>The board after a move. Spawners emit at every take-off, and at the landing of a merge.</summary>
    public Board After(Move move)
    {
        if (!Allows(move))
        {
            throw new ArgumentException($"{move} is not allowed on {this}.", nameof(move));
        }

        var cube = Top(move.From);
        var inFlight = Take(move.From).Spawn();
        var landed = IsMerge(move)
            ? inFlight.Take(move.To).Produce(move.To, cube.Number * 2).Unlock(cube.Number * 2).Spawn()
            : inFlight.Put(move.To, cube);
        return landed.Reveal(move.From).Reveal(move.To);
    }

    public Board WithExtraColumn() => this with { Columns = Columns.Add([]) };

    /// <summary>The board with every cube and spawner replaced by what the function makes of it.</summary>
    public Board Map(Func<Slot, Slot> change) =>
        new([.. Columns.Select(column => ImmutableStack.CreateRange(column.Reverse().Select(change)))], Targets);

    /// <summary>Each column as text, top first: <c>2 4? [8] [(2,4)]</c>. See <see cref="Slot.Parse"/>.</summary>
    public string[] Describe() => [.. Columns.Select(column => string.Join(' ', column))];

    public override string ToString() => $"{string.Join(" | ", Describe())} for {string.Join(' ', Targets)}";

    private static Column BuildColumn(ImmutableArray<Slot> slots, ImmutableArray<ChainRow> chains) =>
        ImmutableStack.CreateRange(slots
            .Reverse()
            .Select((slot, row) => slot with
            {
                IsHidden = slot.IsHidden && row < slots.Length - 1,
                LockedBy = chains.LastOrDefault(chain => chain.Row >= row).Number,
            })
            .Where(slot => !slot.IsEmpty));

    private Board With(int index, Column column) => this with { Columns = Columns.SetItem(index, column) };

    private Board Put(int column, Slot slot) => With(column, Columns[column].Push(slot));

    private Board Take(int column) => With(column, Columns[column].Pop());

    /// <summary>A hidden number can be read once a move leaves it on top, not while a merged cube covers it.</summary>
    private Board Reveal(int column) =>
        Top(column) is { IsHidden: true } top ? Take(column).Put(column, top with { IsHidden = false }) : this;

    /// <summary>A merged cube leaves for its target while that is wanted; otherwise it stays.</summary>
    private Board Produce(int column, int number)
    {
        foreach (var target in Targets)
        {
            if (target.Number == number && target.Count > 0)
            {
                return this with { Targets = Targets.Replace(target, target with { Count = target.Count - 1 }) };
            }
        }

        return Put(column, Slot.Cube(number));
    }

    private Board Unlock(int number) => Columns.Any(column => column.Any(slot => slot.LockedBy == number))
        ? Map(slot => slot.LockedBy == number ? slot with { LockedBy = 0 } : slot)
        : this;

    /// <summary>Every unlocked spawner that is alone in its column emits its next number.</summary>
    private Board Spawn()
    {
        var board = this;
        for (var i = 0; i < Columns.Length; i++)
        {
            if (Top(i) is { IsLocked: false, Queue: [var next, .. var rest] } spawner && Columns[i].Pop().IsEmpty)
            {
                board = board.With(i, [spawner with { Queue = rest }, Slot.Cube(next)]);
            }
        }

        return board;
    }

    /// <summary>
    /// The game's loss test, which is not quite "no move is allowed": a loaded spawner is no way out, and each column
    /// answers with its highest unlocked cube even when that is buried.
    /// </summary>
    private bool HasNoMoreMoves()
    {
        var numbersSeen = 0; // The numbers are powers of two, so each has a bit of its own.
        for (var i = 0; i < Columns.Length; i++)
        {
            var number = HighestFreeNumber(Columns[i]);
            if (Top(i) is { IsCube: false, Queue: [] } || (number < Slot.LargestNumber && (numbersSeen & number) != 0))
            {
                return false;
            }

            numbersSeen |= number;
        }

        return true;
    }

    private static int HighestFreeNumber(Column column) =>
        column.IsEmpty ? 0 : column.Peek().IsFreeCube ? column.Peek().Number : HighestFreeNumber(column.Pop());
}
