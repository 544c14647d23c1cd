namespace OurCode;

/// <summary>One column of a level.</summary>
public sealed class LevelCellsColumnData
{
    /// <summary>A file lists them from the top down; once it is read, the bottom slot is first.</summary>
    public List<LevelCellData> Cells { get; init; } = [];
}
