namespace Levels;

/// <summary>How one player fared over many games of a level. The same level always gets the same rating.</summary>
/// <param name="Wins">The share of games won.</param>
/// <param name="Stalls">The share of games that could be neither won nor lost, which leaves a person waiting.</param>
/// <param name="Moves">The mean length of a game.</param>
/// <param name="MovesInChains">The mean number of moves made before the first chain opened.</param>
public sealed record Rating(double Wins, double Stalls, double Moves, double MovesInChains)
{
    private const int Patience = 300;

    public static Rating Careless(Level level, int games = 2000) => Of(level, Players.Careless, games);

    public static Rating Careful(Level level, int games = 100) => Of(level, Players.Careful, games);

    private static Rating Of(Level level, Player player, int count)
    {
        var random = new Random(1);
        var start = Board.Of(level);
        var games = Enumerable.Range(0, count).Select(_ => Play(start, player, random)).ToList();
        var locks = CountLocks(start);
        return new Rating(
            games.Average(game => game[^1].Outcome == Outcome.Won ? 1 : 0),
            games.Average(game => game[^1].Outcome == Outcome.Playing ? 1 : 0),
            games.Average(game => game.Count - 1),
            games.Average(game => game.TakeWhile(board => locks > 0 && CountLocks(board) == locks).Count()));
    }

    /// <summary>Every board of one game, from the first to the last.</summary>
    private static List<Board> Play(Board board, Player player, Random random)
    {
        List<Board> game = [board];
        while (game.Count < Patience && board.Outcome == Outcome.Playing && board.Moves() is [_, ..] moves)
        {
            board = board.After(player(board, moves, random));
            game.Add(board);
        }

        return game;
    }

    private static int CountLocks(Board board) => board.Columns.Sum(column => column.Count(slot => slot.IsLocked));
}
