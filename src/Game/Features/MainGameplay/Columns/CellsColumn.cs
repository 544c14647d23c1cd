namespace OurCode;

/// <summary>A stack of cells, of which only the top one is in play.</summary>
public struct CellsColumn
{
    /// <summary>Counted from the left.</summary>
    public int Index;

    /// <summary>Bottom first.</summary>
    public List<PackedEntity> Cells;

    /// <summary>How far above the column's object its lowest cell rests.</summary>
    public float OffsetY;

    public int BackgroundCellsCount;

    /// <summary>The base on which the stack stands.</summary>
    public SceneObject ColumnBottomTransform;
}

public sealed class CellsColumnProvider(CellsColumn column) : MonoProvider<CellsColumn>(column);
