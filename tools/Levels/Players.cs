namespace Levels;

/// <summary>Chooses one of the moves that a board allows.</summary>
public delegate Move Player(Board board, List<Move> moves, Random random);

/// <summary>The two imaginary people whose results tell how hard a level is, and how fair.</summary>
public static class Players
{
    private const int Foresight = 3;

    /// <summary>Takes a random merge when there is one, and otherwise a random move.</summary>
    public static Move Careless(Board board, List<Move> moves, Random random)
    {
        var choices = moves.FindAll(board.IsMerge) is [_, ..] merges ? merges : moves;
        return choices[random.Next(choices.Count)];
    }

    /// <summary>Thinks three moves ahead, knowing neither hidden numbers nor what the spawners hold.</summary>
    public static Move Careful(Board board, List<Move> moves, Random random)
    {
        var seen = board.Map(Conceal);
        return moves.MaxBy(move => Worth(seen, move, Foresight) + random.NextDouble());
    }

    /// <summary>The largest cube merges with nothing, so it stands in for a number that cannot be counted on.</summary>
    private static Slot Conceal(Slot slot) => slot switch
    {
        { IsHidden: true } => slot with { Number = Slot.LargestNumber },
        { IsSpawner: true } => slot with { Queue = [.. slot.Queue.Select(_ => Slot.LargestNumber)] },
        _ => slot,
    };

    /// <summary>Merges count, the sooner the more; so does the room that is left when foresight ends.</summary>
    private static int Worth(Board board, Move move, int foresight)
    {
        if (IsIdle(board, move))
        {
            return -1;
        }

        var next = board.After(move);
        var gain = board.IsMerge(move) ? 3 + foresight : 0;
        return gain + next.Outcome switch
        {
            Outcome.Won => 100,
            Outcome.Playing when foresight > 1 && next.Moves().FindAll(m => !IsIdle(next, m)) is [_, ..] replies =>
                replies.Max(reply => Worth(next, reply, foresight - 1)),
            Outcome.Playing => 10 + Room(next),
            _ => Room(next),
        };
    }

    /// <summary>Carrying a cube that covers nothing to another open column changes nothing.</summary>
    private static bool IsIdle(Board board, Move move) =>
        !board.IsMerge(move) && board.Columns[move.From].Pop().All(slot => slot is { IsSpawner: true, Queue: [] });

    /// <summary>An open column is worth most, then an unknown cube that may turn out to match.</summary>
    private static int Room(Board board) => Enumerable.Range(0, board.Columns.Length).Sum(i => board.Top(i) switch
    {
        { IsCube: false } => 4,
        { Number: Slot.LargestNumber, IsLocked: false } => 2,
        _ => 0,
    });
}
