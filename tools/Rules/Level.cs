namespace Rules;

/// <summary>A level as authored. Columns run left to right and list their slots top first, as the file does.</summary>
public sealed record Level(
    ImmutableArray<ImmutableArray<Slot>> Columns,
    ImmutableArray<Target> Targets,
    ImmutableArray<ChainRow> Chains)
{
    /// <summary>The rows that fit on the screen above a board of this width, empty slots included.</summary>
    public int RowLimit => Math.Clamp(Columns.Length + 2, 5, 8);

    public IEnumerable<Slot> Slots => Columns.SelectMany(column => column);

    /// <summary>Builds a level from shorthand: <c>Level.Of(["2 4? (8,2)", "2 _", ""], "16 4x2", (0, 8))</c>.</summary>
    public static Level Of(string[] columns, string targets, params (int Row, int Number)[] chains) => new(
        [.. columns.Select(column => Words(column).Select(Slot.Parse).ToImmutableArray())],
        [.. Words(targets).Select(Target.Parse)],
        [.. chains.Select(chain => new ChainRow(chain.Row, chain.Number))]);

    public static Level Load(string path) => LevelJson.Read(File.ReadAllText(path));

    public string ToJson() => LevelJson.Write(this);

    public override string ToString() => string.Join(" | ", Columns.Select(column => string.Join(' ', column)));

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
