using System.Collections.Immutable;

namespace Levels;

/// <summary>Answers questions about a level by visiting the positions that can be reached without boosters.</summary>
public static class Solver
{
    /// <summary>A line that wins the level, or null when there is none. It favours merges, so it is short.</summary>
    public static IReadOnlyList<Move>? Solve(Level level) => Explore(level)
        .Where(position => position.Board.Outcome == Outcome.Won)
        .Select(position => position.Line)
        .FirstOrDefault();

    public static bool CanBeLost(Level level) => Explore(level).Any(position => position.Board.Outcome == Outcome.Lost);

    /// <summary>Every position once, depth first, with the moves that led to it.</summary>
    private static IEnumerable<(Board Board, ImmutableList<Move> Line)> Explore(Level level)
    {
        Stack<(Board Board, ImmutableList<Move> Line)> open = new([(Board.Of(level), [])]);
        HashSet<string> seen = [];
        while (open.TryPop(out var position))
        {
            var (board, line) = position;
            if (!seen.Add(Fingerprint(board)))
            {
                continue;
            }

            yield return position;
            if (board.Outcome == Outcome.Playing)
            {
                // What is pushed last is tried first: merges, and among them those that dig into the taller column.
                foreach (var move in board.Moves().OrderBy(board.IsMerge).ThenBy(m => board.Columns[m.From].Count()))
                {
                    open.Push((board.After(move), line.Add(move)));
                }
            }
        }
    }

    /// <summary>The order of the columns makes no difference to the rules.</summary>
    private static string Fingerprint(Board board) =>
        string.Join('|', board.Describe().Order(StringComparer.Ordinal)) + string.Join(' ', board.Targets);
}
