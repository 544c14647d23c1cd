using Levels;
using Rules;

namespace Benchmarks;

/// <summary>The level of the main pack with the most cubes, and of those the most chains.</summary>
internal sealed class FullestLevel
{
    public FullestLevel()
    {
        var files = Directory.GetFiles(Path.Combine(FolderFiles.BesideProgram().Root, "Levels", "Main"));
        (Index, var level) = files.Order().Select(Level.Load).Index()
            .MaxBy(entry => (entry.Item.Slots.Count(slot => !slot.IsEmpty), entry.Item.Chains.Length));
        Solution = Solver.Solve(level)!;
        LowestColumn = Board.Of(level).Columns.Index().MinBy(column => column.Item.Count()).Index;
    }

    public int Index { get; }

    public IReadOnlyList<Move> Solution { get; }

    /// <summary>Its top cube is clear of the banner that announces the level.</summary>
    public int LowestColumn { get; }

    /// <summary>The progress file of a player who has come this far.</summary>
    public string Progress => $$$"""{"Data":{"Version":1,"LevelIndex":{{{Index}}}}}""";
}
